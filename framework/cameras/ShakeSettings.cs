namespace Kilnworks.Cameras;

/// <summary>The parameters of one shake; <see cref="KilnCameraShakePreset"/> tells what they mean.</summary>
internal readonly record struct ShakeSettings(
    ShakeType Type,
    int NumShakes,
    Vector3 ShakeAmount,
    Vector3 RotationAmount,
    float Distance,
    float Speed,
    float Decay,
    bool MultiplyByTimeScale);
