namespace Halvorn.Platform;

/// <summary>
/// A model of the world that pops up over the play, such as a speech bubble. It is drawn only while its picture is on
/// the screen and clear of what reserves room, such as the HUD, and of those of its kind that came before it.
/// </summary>
public sealed class KeepsClear : Component
{
    /// <summary>The corner of its box in its own space, nearest to minus infinity.</summary>
    public Vector3 Min { get; set; }

    /// <summary>The corner of its box in its own space, nearest to plus infinity.</summary>
    public Vector3 Max { get; set; }

    /// <summary>Whether it was last found clear, and so is drawn.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>The upright box that its box covers on the screen, in interface units; empty when it is behind the eye.</summary>
    internal Rect Seen()
    {
        if (Camera.Main is not { } camera)
        {
            return default;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ref readonly var matrix = ref Transform.Matrix;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? Min.X : Max.X, (corner & 2) == 0 ? Min.Y : Max.Y, (corner & 4) == 0 ? Min.Z : Max.Z);
            var point = camera.WorldToViewport(Vector3.Transform(local, matrix));
            if (!(point.Z > 0f))
            {
                return default;
            }

            var at = UiRoot.FromViewport(point.XY).XY;
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        return new Rect(min, max);
    }

    internal void Show(bool isShown)
    {
        if (isShown == IsShown)
        {
            return;
        }

        IsShown = isShown;
        foreach (var renderer in Owner.GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = isShown;
        }
    }

    protected override void OnEnable() => Engine.State<UiWorld>().Keepers.Add(this);

    protected override void OnDisable() => Engine.State<UiWorld>().Keepers.Remove(this);
}
