/*
 * Reuses a single child sprite for a stream of particles. NextParticle zeroes the timer and moves
 * the sprite, then each update advances the timer and reads alpha from sizeCurve, until the delay
 * has passed and the cycle restarts.
 */
namespace Kilnworks.UI;

/// <summary>Lets one child sprite twinkle at one random spot of its widget after another.</summary>
public sealed class UISimpleParticleSystem : Component
{
    private const float LeastScale = 0.05f;

    public float delayBetweenParticles = 1f;
    public Curve sizeCurve;

    private Sprite? _image;
    private float _timer;

    private Sprite Image => _image ??= GetInChildren<Sprite>(includeInactive: true)!;

    public void Show()
    {
        NextParticle();
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    protected override void OnCreate() => Image.Alpha = 0f;

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        Image.Alpha = sizeCurve.Evaluate(_timer / delayBetweenParticles);
        // Scale follows the alpha just set, plus a floor: alpha 0 gives 0.05 and alpha 1 gives
        // 1.05.
        Image.Scale = Image.Alpha + LeastScale;
        if (_timer > delayBetweenParticles)
        {
            NextParticle();
        }
    }

    private void NextParticle()
    {
        var half = Require<Widget>().Size / 2f;
        (_timer, Image.Alpha, Image.Scale) = (0f, 0f, LeastScale);
        // A widget of 200 by 100 gives x from -100 to 100 and y from -50 to 50.
        Image.Position = new Vector3(Rng.Range(-half.X, half.X), Rng.Range(-half.Y, half.Y), 0f);
    }
}
