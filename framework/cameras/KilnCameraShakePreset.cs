namespace Kilnworks.Cameras;

/// <summary>A named shake.</summary>
public sealed class KilnCameraShakePreset : DataAsset
{
    public ShakeType shakeType;

    /// <summary>The number of periods.</summary>
    public int numShakes = 2;

    public Vector3 shakeAmount = Vector3.One;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 rotationAmount = Vector3.One;

    /// <summary>Scales <see cref="shakeAmount"/>.</summary>
    public float distance = 0.1f;

    /// <summary>Radians of the sine per second.</summary>
    public float speed = 50f;

    /// <summary>The share of its strength that the shake loses after each period.</summary>
    public float decay = 0.2f;

    /// <summary>Unless set, the amplitudes are multiplied by the time scale.</summary>
    public bool ignoreTimeScale;

    public bool rumble;
    public int motorId;
    public float motorForce;
    public float motorDuration;
}
