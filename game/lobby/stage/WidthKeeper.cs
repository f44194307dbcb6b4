namespace Halvorn;

/// <summary>
/// Keeps the width of the stage in view on screens narrower than the one it was framed for: there the cameras open up
/// and see more above and below, never less at the sides.
/// </summary>
public sealed class WidthKeeper : Component
{
    public VirtualCamera[] cameras = [];

    /// <summary>Width over height of the screen for which the cameras' fields of view were chosen.</summary>
    public float framedAspect = 828f / 1792f;

    private float[] _framed = [];
    private float _aspect;

    protected override void OnCreate() => _framed = [.. cameras.Select(aCamera => aCamera.FieldOfView)];

    protected override void OnLateUpdate()
    {
        var aspect = Math.Max(1, App.ScreenWidth) / (float)Math.Max(1, App.ScreenHeight);
        if (aspect == _aspect)
        {
            return;
        }

        _aspect = aspect;
        var widening = Math.Max(1f, framedAspect / aspect);
        for (var i = 0; i < cameras.Length; i++)
        {
            var halfTangent = MathF.Tan(_framed[i] * Maths.DegToRad / 2f) * widening;
            cameras[i].FieldOfView = 2f * MathF.Atan(halfTangent) * Maths.RadToDeg;
        }
    }
}
