/*
 * Animates one pooled coin through a fixed run of states: a hidden delay, a short hop to a random
 * spot, a pause, the flight to the target, and a finish. Spawn rolls the random values and resets
 * the timers; after that, each UpdateLogic call moves the coin on. FlyingCoinsController makes
 * both calls, and calls Free once it sees Finish, so that the coin can serve another shower.
 */
namespace Halvorn;

/// <summary>One coin of a shower: it springs out, hovers, and flies to its target.</summary>
public sealed class FlyingCoin : UIElement
{
    public Vector2 randomScale = new(0.5f, 1f);
    public float spawnDelay = 0.15f;
    public float spawnRandomness = 0.1f;
    public float spawnAngle = 360f;
    public Vector2 spawnDistance = new(5f, 20f);
    public float spawnDuration = 1f;
    public Curve spawnCurve = Curve.Empty;
    public float waitTime = 0.25f;
    public float waitTimeRandomness = 0.2f;
    public float flyingDuration = 5f;
    public Curve flyCurve = Curve.Empty;

    private Vector2 _initialPos;
    private Vector2 _waitPlace;
    private Vector2 _targetPlace;
    private float _delay;
    private float _waitTime;
    private float _spawnTime;
    private float _flyTime;

    public enum State
    {
        Delay,
        Spawn,
        Wait,
        Fly,
        Finish,
    }

    public bool IsFree { get; private set; } = true;
    public State CurrentState { get; private set; }

    /// <summary>The state when the controller last took notice.</summary>
    public State PrevState { get; set; }

    public void Free() => (Active, IsFree) = (false, true);

    public void Spawn(Vector3 aPosition, Vector3 aTarget)
    {
        (Active, IsFree) = (true, false);
        (_initialPos, _targetPlace) = (aPosition.XY, aTarget.XY);
        Widget.Position = aPosition;
        Widget.Scale = Rng.Range(randomScale.X, randomScale.Y);
        _delay = spawnDelay + Rng.Range(-spawnRandomness, spawnRandomness);
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, spawnAngle) * Maths.DegToRad);
        _waitPlace = _initialPos + new Vector2(cos, sin) * Rng.Range(spawnDistance.X, spawnDistance.Y);
        _waitTime = waitTime + Rng.Range(-waitTimeRandomness, waitTimeRandomness);
        // PrevState is reset too: left at Spawn from an earlier flight, it would keep the
        // controller from raising EventCoinSpawn.
        CurrentState = PrevState = State.Delay;
        Alpha = _spawnTime = _flyTime = 0f;
    }

    public void UpdateLogic(float aDeltaTime)
    {
        // A call changes the state at most once, so the controller, which looks after each call,
        // cannot miss Spawn. A timer runs only in its own state. Finish has no case, so the coin
        // rests there until it is freed.
        switch (CurrentState)
        {
            case State.Delay when (_delay -= aDeltaTime) <= 0f:
                Widget.FadeTo(1f, 0.25f).Eased(Ease.OutSine);
                CurrentState = State.Spawn;
                break;
            case State.Spawn when Travel(_initialPos, _waitPlace, spawnCurve, (_spawnTime += aDeltaTime) / spawnDuration):
                CurrentState = State.Wait;
                break;
            case State.Wait when (_waitTime -= aDeltaTime) <= 0f:
                CurrentState = State.Fly;
                break;
            case State.Fly when Travel(_waitPlace, _targetPlace, flyCurve, (_flyTime += aDeltaTime) / flyingDuration):
                CurrentState = State.Finish;
                break;
        }
    }

    /// <summary>Moves along one leg, and says whether the leg is over.</summary>
    private bool Travel(Vector2 aFrom, Vector2 aTo, Curve aCurve, float aProgress)
    {
        Widget.Position = KilnMath.Lerp(aFrom, aTo, aCurve.Evaluate(aProgress)).WithZ();
        // The leg ends on the first call past 1, so the curve is evaluated slightly beyond 1: at
        // 1.2 for a duration of 1 and frames of 0.4.
        return aProgress > 1f;
    }
}
