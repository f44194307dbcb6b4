namespace Kilnworks.Cameras;

// The operations on all enabled components at once.
public sealed partial class KilnCameraShake
{
    /// <summary>The component that was enabled last, even if it has been disabled since.</summary>
    public static KilnCameraShake? Current => State.Current;

    private static Shared State => Engine.State<Shared>();

    public static KilnCameraShake[] GetComponents() => [.. State.Components];

    /// <param name="aCallback">Joins each component's <see cref="EventEndShaking"/>, and stays there.</param>
    public static void ShakeAll(ShakeDelegate? aCallback = null)
    {
        foreach (var component in GetComponents())
        {
            component.EventEndShaking += aCallback;
            component.Shake();
        }
    }

    /// <inheritdoc cref="ShakeAll(ShakeDelegate)"/>
    public static void ShakeAll(
        ShakeType aShakeType, int aNumShakes, Vector3 aShakeAmount, Vector3 aRotationAmount,
        float aDistance, float aSpeed, float aDecay, bool aMultiplyByTimeScale, ShakeDelegate? aCallback = null)
    {
        foreach (var component in GetComponents())
        {
            component.EventEndShaking += aCallback;
            component.Shake(
                aShakeType, aNumShakes, aShakeAmount, aRotationAmount, aDistance, aSpeed, aDecay, aMultiplyByTimeScale);
        }
    }

    public static void CancelAllShakes(float aTime = 0f) => State.Components.ForEach(aEach => aEach.CancelShake(aTime));

    private sealed class Shared
    {
        public KilnCameraShake? Current { get; set; }
        public List<KilnCameraShake> Components { get; } = [];
    }
}
