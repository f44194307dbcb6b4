using System.Globalization;

namespace Kilnworks.Utils;

/// <summary>A smoothed meter of frame time. It starts from 0, so its first readings are far too fast.</summary>
public sealed class KilnFpsCounter
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;

    public float Fps => _deltaTime > 0f ? 1f / _deltaTime : 0f;
    public float Ms => _deltaTime * 1000f;
    public string FpsStr => Fps.ToString("0.0", CultureInfo.InvariantCulture);
    public string MsStr => Ms.ToString("0.0", CultureInfo.InvariantCulture);

    public void Update(float aDeltaTime) => _deltaTime += (aDeltaTime - _deltaTime) * Smoothing;
}
