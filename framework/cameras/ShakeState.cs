/*
 * Advance works out the offsets for the current moment from the phase since _startTime, and counts
 * off a period once the phase passes a full turn. The owner checks IsOver before each Advance.
 */
namespace Kilnworks.Cameras;

/// <summary>One running shake on one camera: a sine that shrinks after each period.</summary>
internal sealed class ShakeState(ShakeSettings aSettings, Vector3 aSeed)
{
    private const float MIN_SHAKE_VALUE = 0.001f;
    private const float MIN_ROTATION_VALUE = 0.001f;
    private const float Negligible = 0.00001f;

    /// <summary>
    /// The time scale is read once, when the shake begins; later changes don't alter its amplitude.
    /// </summary>
    private readonly Vector3 _direction = new Vector3(Sign(aSeed.X), Sign(aSeed.Y), Sign(aSeed.Z))
        * (aSettings.MultiplyByTimeScale ? Clock.Scale : 1f);

    private int _periodsLeft = aSettings.NumShakes;
    private float _strength = 1f;
    private float _startTime = Clock.Time;

    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>
    /// With a nonzero ShakeAmount, a distance of 0.0005 ends the shake before it moves, while
    /// exactly 0 leaves a pure rotation.
    /// </summary>
    public bool IsOver => _periodsLeft <= 0
        || (aSettings.RotationAmount.LengthSquared() > Negligible && _strength <= MIN_ROTATION_VALUE)
        || (aSettings.ShakeAmount.LengthSquared() > Negligible
            && aSettings.Distance <= MIN_SHAKE_VALUE && MathF.Abs(aSettings.Distance) > Negligible);

    public void Advance()
    {
        var phase = (Clock.Time - _startTime) * aSettings.Speed;
        var (sin, cos) = MathF.SinCos(phase);
        var swing = _direction * _strength;
        Position = new Vector3(sin, cos, sin) * swing * aSettings.ShakeAmount * aSettings.Distance;
        Rotation = Rotations.Euler(new Vector3(cos, sin, cos) * swing * aSettings.RotationAmount);
        // The overshoot is dropped, as the next period starts now. With a decay of 0.2 the
        // strengths run 1, 0.8, 0.64.
        if (phase > MathF.Tau)
        {
            _startTime = Clock.Time;
            _strength *= 1f - Maths.Clamp01(aSettings.Decay);
            _periodsLeft--;
        }
    }

    private static float Sign(float aSeed) => aSeed > 0.5f ? 1f : -1f;
}
