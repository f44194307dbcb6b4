/*
 * Draws a hue and a brightness when the ball is created, separately for ball and particles, so the
 * two can differ.
 */
namespace Halvorn;

/// <summary>Gives a ball, and its particles, a random bright colour.</summary>
public sealed class BallColorRandomizer : Component
{
    public MeshRenderer? ballRenderer;
    public ParticleEmitter? partSystem;

    protected override void OnCreate()
    {
        ballRenderer?.Color = RandomColor();
        partSystem?.StartColor = RandomColor();
    }

    private static Color RandomColor()
    {
        var (hue, value) = (Rng.Range(0f, 6f), Rng.Range(0.5f, 1f));
        return new Color(Channel(0f), Channel(4f), Channel(2f));

        // At hue 0 the shifts 0, 4 and 2 give 1, 0 and 0 before scaling by the brightness: pure
        // red.
        float Channel(float aShift) => value * Maths.Clamp01(MathF.Abs((hue + aShift) % 6f - 3f) - 1f);
    }
}
