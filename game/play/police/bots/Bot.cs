/*
 * Runs a shooter through four strategies held in a state machine. OnStart readies the weapon, the
 * stats and the strategies; OnUpdate and OnPhysicsStep then drive the current one, which calls
 * back into this class to move, animate, fire and choose the next state. From MovingToTarget the
 * bot goes on to Attacking, then Reloading, then MovingToTarget again.
 */
namespace Halvorn;

/// <summary>A shooter's brain. It runs its own strategies, and takes no notice of sensors, alarms or hiding spots.</summary>
public sealed class Bot : AIController
{
    private const float EntranceSeconds = 3f;
    private const float RangeScatter = 0.5f;

    /// <summary>What the line of fire can meet.</summary>
    public LayerMask targetForRayCast;

    public float maxReloadingTime = 3f;
    public float maxSpeed = 3f;

    private readonly SimpleAiStateMachine _machine = new();
    private EnemyAnimator _animator;
    private IWeapon _weapon;
    private EnemyStatsData _stats;

    /// <summary>
    /// Reading this also stores the player in both inherited target fields, so they follow a player
    /// who is replaced during the level.
    /// </summary>
    public Transform? Target => destinationTarget = attackTarget = Quarry.Player;

    public Vector3 Position => Transform.Position;

    /// <summary>
    /// Without a player this is the bot's own position, so callers need no null check.
    /// </summary>
    public Vector3 TargetPosition => (Target ?? Transform).Position;

    public float StoppingDistance => agent.StoppingDistance;

    public float MaxSpeed => maxSpeed;

    public float MovementSpeed
    {
        get => agent.Speed;
        // The animator gets the same clamped value as the agent; -1 becomes 0 for both.
        set => _animator.Speed = agent.Speed = MathF.Max(0f, value);
    }

    public bool CanMove { get => !agent.IsStopped; set => agent.IsStopped = !value; }

    public bool CanRotate { get => agent.Turns; set => agent.Turns = value; }

    /// <summary>
    /// While this is false the strategies get no updates, so their timers stand still, for instance
    /// while there is no player.
    /// </summary>
    private bool CanAct => IsActive && !IsDown && Target is not null;

    public void ChangeState(AiState aState) => _machine.ChangeState(aState);

    public void Shoot() => _weapon.Shoot(_stats.damage);

    public void MoveToTarget() => MoveToPosition(TargetPosition);

    public void MoveToPosition(Vector3 aPosition) => agent.SetDestination(aPosition);

    public void SetMovingAnimation(bool aIsMoving) => _animator.SetMoving(aIsMoving);

    public void GetHitAnimation() => _animator.GetHit();

    public void ReloadAnimation() => _animator.Reload();

    public void HoldingWeaponAnimation() => _animator.HoldingWeapon();

    public void TargetingAnimation() => _animator.Targeting();

    public void ShootingAnimation() => _animator.Shoot();

    public void OnReadyToShoot(Action aCallback) => _animator.OnShoot(aCallback);

    public void OnShootEnd(Action aCallback) => _animator.OnShootEnd(aCallback);

    public void OnReloadAnimationComplete(Action aCallback) => _animator.OnReloadAnimationComplete(aCallback);

    public override void ActionHandler()
    {
        // Only death is left to the base class; the strategies decide the rest, so other AIState
        // values start nothing here.
        if (currentState == AIState.Dead)
        {
            base.ActionHandler();
        }
    }

    public override void DetectHandler(ReadOnlySpan<Collider> aTargets)
    {
    }

    public override void Hide(Transform aOther)
    {
    }

    protected override void OnStart()
    {
        (_animator, _weapon) = (Require<EnemyAnimator>(), GetInChildren<IWeapon>()!);
        _weapon.PickUp(Transform);
        _stats = Require<EnemyStatsProvider>().GetStats();
        // A weapon with a distance of 5 gives a stopping distance from 4.5 to 5.5, drawn once per
        // bot.
        agent.StoppingDistance = _weapon.GetInfo().distance + Rng.Range(-RangeScatter, RangeScatter);
        _machine.AddState(new ReloadingState(this, AiState.Reloading, maxReloadingTime));
        _machine.AddState(new MoveToTargetStrategy(this, AiState.MovingToTarget));
        _machine.AddState(new SlowlyMovingWIthTargeting(this, AiState.TargetingAndMove, EntranceSeconds));
        _machine.AddState(new AttackStrategy(this, AiState.Attacking));
        // The machine finds a state only among those added, so this comes last.
        ChangeState(AiState.TargetingAndMove);
    }

    protected override void OnUpdate()
    {
        if (CanAct)
        {
            _machine.Update(Clock.Delta);
        }
        else if (!IsActive)
        {
            // Disabling the component makes the drop happen once. A bot that is down or has no
            // player, but is still active, only waits.
            _weapon.Drop();
            _animator.SetActiveGunPoint(false);
            Enabled = false;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (CanAct)
        {
            _machine.FixedUpdate(Clock.PhysicsStep);
        }
    }
}
