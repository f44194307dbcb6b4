namespace Halvorn.Platform;

/// <summary>
/// Moves the <see cref="Camera"/> on its object to the foremost virtual camera, blending when that changes.
/// </summary>
public sealed class CameraDirector : Component
{
    private Camera _camera;
    private CameraPose? _shown;
    private CameraPose _from;
    private float _progress = 1f;

    /// <summary>The virtual camera that was shown last. While none runs, the picture holds still.</summary>
    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => _progress < 1f;

    /// <summary>
    /// Makes the next picture that of the foremost camera, with no blend and no lag; for a change of scene.
    /// </summary>
    public void Cut() => (Live, _shown) = (null, null);

    protected override void OnCreate() => _camera = Require<Camera>();

    protected override void OnLateUpdate()
    {
        if (VirtualCamera.Foremost() is not { } foremost)
        {
            return;
        }

        if (foremost != Live)
        {
            Live = foremost;
            foremost.Settle();
            (_from, _progress) = (_shown.GetValueOrDefault(), _shown is null ? 1f : 0f);
        }

        var pose = foremost.Track(Clock.Delta);
        _progress = foremost.BlendSeconds > 0f ? MathF.Min(1f, _progress + Clock.Delta / foremost.BlendSeconds) : 1f;
        if (IsBlending)
        {
            pose = CameraPose.Blend(_from, pose, Ease.InOutSine.At(_progress));
        }

        _shown = pose;
        (Transform.Position, Transform.Rotation, _camera.FieldOfView) = pose;
    }
}
