namespace Halvorn;

/// <summary>Bobs and sways a coin.</summary>
public sealed class GemRotator : Component
{
    public Swing levitation = new();
    public Swing rotation = new();

    private float _timer;

    // Each coin starts at a time of its own, so that a row of them does not move in step.
    protected override void OnCreate() => _timer = Rng.Range(0f, 5.5f);

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        Transform.LocalAngles = Transform.LocalAngles with { Y = rotation.At(_timer) };
        Transform.LocalPosition = Transform.LocalPosition with { Y = levitation.At(_timer) };
    }

    /// <summary>A cosine wave about an offset.</summary>
    public sealed class Swing
    {
        public float speed;
        public float amplitude;
        public float offset = 1f;

        public float At(float aTime) => offset + MathF.Cos(aTime * speed) * amplitude;
    }
}
