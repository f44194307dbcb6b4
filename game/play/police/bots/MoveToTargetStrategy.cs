/*
 * Walks the bot toward the player and switches to Attacking once it is close enough and has a
 * clear line. FixedUpdateState tests the line every half second and keeps the answer in _canShoot;
 * Act adjusts the speed on each update and reads that answer at half-second intervals of its own.
 */
namespace Halvorn;

/// <summary>The bot closes in until it is in range with a clear line of fire.</summary>
public sealed class MoveToTargetStrategy(Bot aBot, AiState aState) : BotStrategy(aBot, aState)
{
    private const float CheckPeriod = 0.5f;
    private const float SlowingDistance = 1f;
    private const float NearestApproach = 0.5f;
    private const float Responsiveness = 4f;
    private const float SightHeight = 0.35f;
    private const float SightLength = 10f;

    private float _timerToAttack;
    private bool _canShoot;

    private float WalkSpeed => Bot.MaxSpeed / 2f;

    public override void EnterToState()
    {
        Walk(WalkSpeed);
        Bot.HoldingWeaponAnimation();
    }

    public override void FixedUpdateState(float aDeltaTime)
    {
        _timerToAttack += aDeltaTime;
        if (_timerToAttack < CheckPeriod)
        {
            return;
        }

        _timerToAttack = 0f;
        // The ray starts at the player's height plus 0.35 and runs level, so a difference in
        // ground height does not tilt it.
        var origin = Bot.Position with { Y = Bot.TargetPosition.Y + SightHeight };
        if (Physics.Ray(origin, (Bot.TargetPosition - origin).Flat, SightLength, Bot.targetForRayCast, out var hit))
        {
            _canShoot = hit.Collider.Get<PlayerController>() is not null;
        }
    }

    public override void ExitToState()
    {
        base.ExitToState();
        (_timerToAttack, _canShoot) = (0f, false);
    }

    protected override void Act(float aDeltaTime)
    {
        var distance = Bot.GetDistanceTo(Bot.TargetPosition);
        // With a stopping distance of 5 and a top speed of 3, the bot aims for 3 beyond 6 units
        // and for 1.5 nearer.
        var wanted = distance > Bot.StoppingDistance + SlowingDistance ? Bot.MaxSpeed : WalkSpeed;
        Bot.MovementSpeed = Maths.Mix(Bot.MovementSpeed, wanted, Responsiveness * aDeltaTime);
        if (Elapsed < CheckPeriod)
        {
            return;
        }

        if (_canShoot && distance <= Bot.StoppingDistance + Steering.ArrivalSlack)
        {
            // Entering the attack stops the agent; without the return, the code below would let it
            // move again.
            Bot.ChangeState(AiState.Attacking);
            return;
        }

        (Bot.CanMove, Elapsed) = (true, 0f);
        if (distance > NearestApproach)
        {
            Bot.MoveToTarget();
        }
    }
}
