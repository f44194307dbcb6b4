namespace Halvorn.Platform;

/// <summary>Makes the <see cref="VirtualCamera"/> on its object tremble, as far as the amplitude says.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>Roughly the swings in a second.</summary>
    private const float Frequency = 7f;

    /// <summary>At 1, the picture turns by up to about a degree.</summary>
    public float Amplitude { get; set; }

    internal Vector3 Angles
    {
        get
        {
            // Rates with no common beat, so that the tremble never seems to repeat.
            var phase = Clock.Time * Frequency * MathF.Tau;
            var slow = Vector3.Sin(new Vector3(1f, 0.83f, 0.57f) * phase);
            var fast = Vector3.Sin(new Vector3(2.31f, 1.79f, 1.37f) * phase);
            return (slow * 0.65f + fast * 0.35f) * Amplitude;
        }
    }
}
