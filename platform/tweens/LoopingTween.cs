namespace Halvorn.Platform;

/// <summary>Moves something between two values for as long as it is enabled, and leaves it at the first.</summary>
public abstract class LoopingTween : Component
{
    private float _elapsed;

    /// <summary>The seconds that one way takes.</summary>
    public float Duration { get; set; } = 1f;

    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Back and forth, round and round, or only once after each enabling.</summary>
    public CurveWrap Wrap { get; set; } = CurveWrap.PingPong;

    /// <summary>Where between the two values it rests while disabled, and sets out from.</summary>
    public float Rest { get; set; }

    protected abstract void Apply(float t);

    protected override void OnEnable() => _elapsed = 0f;

    protected override void OnDisable() => Apply(Ease.At(Rest));

    protected override void OnUpdate()
    {
        _elapsed += Clock.UnscaledDelta;
        var laps = Rest + _elapsed / Duration;
        Apply(Ease.At(Wrap switch
        {
            CurveWrap.Loop => Maths.Wrap(laps, 1f),
            CurveWrap.PingPong => Maths.PingPong(laps, 1f),
            _ => laps,
        }));
    }
}
