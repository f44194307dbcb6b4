/*
 * Runs a state machine over a navigation agent and turns each change of state into a destination
 * and an animation on EnemyController. Changes go through CurrentState, whose setter calls
 * ActionHandler at once: Idle picks a patrol point and passes on to Moving, and OnUpdate goes back
 * to Idle on arrival. A sighting enters at DetectHandler, which engages this body and spreads the
 * alarm. Engage then sends it toward a hiding spot, and the trigger callbacks hand it over through
 * Hide. UnHide brings it out again, and from then on WasHidden makes it crawl and walk instead of
 * run.
 */
namespace Halvorn;

/// <summary>
/// A crew member's brain: it patrols, raises the alarm, hides, and flees a broken spot. The police's derive from it.
/// </summary>
public class AIController : Component
{
    private const float HidingSearchRadius = 20f;
    private const float AlarmRadius = 100f;
    private const float ShoutSeconds = 3f;
    private const float PanicFactor = 1.5f;
    private const float PanicStoppingDistance = 0.5f;
    private const float AimlessStoppingDistance = 2f;
    private const float JumpStretch = 1.2f;

    public float jumpRange = 2f;
    public float jumpDuration = 0.5f;
    public SceneObject? smokeTrail;
    public NavAgent agent;
    public float moveSpeed;
    public float attackRange;
    public float attackCooldown;
    public PatrolPath? patrolPath;
    public bool WasHidden;

    /// <summary>Picks among the free spots, so that not everyone runs to the nearest.</summary>
    public int hidingIndex;

    public Collider[] hidingSpots = [];

    /// <summary>Whether the alarm has reached this one.</summary>
    public bool IsAggroed;

    /// <summary>Whether this one raised the alarm.</summary>
    public bool isTalking;

    /// <summary>
    /// The patrol point that Idle chose last. ActionHandler passes it to Move, and without a living
    /// one Moving gives the agent no new destination.
    /// </summary>
    public Transform? destinationTarget;
    public Transform? attackTarget;
    public AIState currentState;

    /// <summary>
    /// Set while a body crawls away from a broken spot. As long as it is set, Engage adjusts only
    /// speed and stopping distance, so a second alarm does not restart the crawl.
    /// </summary>
    private Transform? _fleeTarget;

    /// <summary>False once the body is dead.</summary>
    public bool IsActive { get; set; } = true;

    /// <summary>Entering a state runs its action. Nothing leaves <see cref="AIState.Dead"/>.</summary>
    public AIState CurrentState
    {
        get => currentState;
        set
        {
            if (currentState != value && currentState != AIState.Dead)
            {
                // Stored before the action runs, because the action may change the state again:
                // Idle with a patrol path has already become Moving when this setter returns.
                currentState = value;
                ActionHandler();
            }
        }
    }

    protected EnemyController enemyController { get; private set; }

    /// <summary>Knocked out or dead.</summary>
    protected bool IsDown => currentState is AIState.Hiding or AIState.Dead;

    /// <summary>
    /// While this holds, a body that is not alarmed stands still instead of patrolling, and one
    /// that moves does so at a run until it has hidden once.
    /// </summary>
    private static bool HasIntro => GameManager.Required.NewIntro;

    public void ChangeState(AIState aTargetState) => CurrentState = aTargetState;

    public float GetDistanceTo(Vector3 aPoint) => Vector3.Distance(Transform.Position, aPoint);

    public virtual void Idle()
    {
        if (patrolPath is null || (HasIntro && !IsAggroed))
        {
            enemyController.IdleAnim();
            return;
        }

        destinationTarget = patrolPath.GetNextRandomPoint();
        CurrentState = AIState.Moving;
    }

    /// <summary>
    /// The given target is only a fallback while the stopping distance is above 2: then another
    /// patrol point is drawn. Engage lowers the distance to 0.5, after which the target itself is
    /// used.
    /// </summary>
    public virtual void Move(Transform aTarget, bool aIsRun)
    {
        var runs = aIsRun && !WasHidden;
        smokeTrail?.Active = runs;
        if (runs)
        {
            enemyController.RunAnim();
        }
        else
        {
            enemyController.WalkAnim();
        }

        if (agent.IsRunning)
        {
            var target = agent.StoppingDistance > AimlessStoppingDistance ? patrolPath?.GetNextRandomPoint() : null;
            agent.SetDestination((target ?? aTarget).Position);
        }
    }

    public virtual void Engage()
    {
        (agent.StoppingDistance, agent.Speed) = (PanicStoppingDistance, moveSpeed * PanicFactor);
        // A crawl is already under way and keeps its destination.
        if (_fleeTarget is not null)
        {
            return;
        }

        if (!isTalking)
        {
            Get<EnemyEmojiController>()?.SpawnEmoji();
        }

        if (WasHidden)
        {
            CrawlAway();
            return;
        }

        hidingSpots = FindHidingSpots();
        if (agent.IsRunning)
        {
            // The spots are sorted nearest first, and the remainder keeps the index in range:
            // index 47 with 5 spots gives 2, the third nearest. The length test avoids a division
            // by zero. With neither a spot nor a path the body is sent to where it stands.
            var refuge = hidingSpots.Length > 0
                ? hidingSpots[hidingIndex % hidingSpots.Length].Transform
                : patrolPath?.GetNextRandomPoint();
            agent.SetDestination((refuge ?? Transform).Position);
            enemyController.RunAnim();
        }
    }

    public virtual void Attack() => enemyController.AttackAnim();

    public virtual void AlarmOthers()
    {
        if (IsAggroed)
        {
            return;
        }

        // Set before the sweep. Those reached below are marked as well, so their own AlarmOthers
        // returns at once and one alarm gives one shout.
        IsAggroed = isTalking = true;
        foreach (var collider in Physics.Overlap(Transform.Position, AlarmRadius, LayerMask.Of("Enemy")))
        {
            if (collider.Get<AIController>() is { IsDown: false, CurrentState: not AIState.Engaged } other)
            {
                other.CurrentState = AIState.Engaged;
                other.IsAggroed = true;
            }
        }

        Shout("HIDE!!!");
    }

    /// <summary>Slips into what the body has touched, if that is a free hiding spot and the alarm is on.</summary>
    public virtual void Hide(Transform aOther)
    {
        if (currentState != AIState.Engaged || aOther.Owner.Tag != HideObject.Tag || aOther.Get<HideObject>() is not { } spot)
        {
            return;
        }

        if (spot.HasEnemy)
        {
            // The spot is taken. Forgetting the flight target lets the next Engage choose a refuge
            // afresh.
            _fleeTarget = null;
            return;
        }

        // Set first, or going idle would raise dust that gives the spot away.
        WasHidden = true;
        // Leaving Engaged also makes the repeated trigger calls return at the first test, so a
        // body is handed to a spot once.
        CurrentState = AIState.Idle;
        spot.HideEnemy(enemyController);
        // Going idle may already have given the agent a patrol destination. Zero speed, set last,
        // holds the body in its spot.
        agent.Speed = 0f;
    }

    public virtual void UnHide()
    {
        // Cleared before the state changes, or Engage would return early and no crawl would begin.
        _fleeTarget = null;
        CurrentState = AIState.Engaged;
        var mode = CrewmateGameplayManager.Required;
        // Jumps away from whoever hunts in the current mode, the monster or the player. With no
        // hunter the body's own transform stands in.
        JumpOut((mode.IsCrewmateGameplay ? mode.aiPlayer.IfAlive()?.Transform : Quarry.Player) ?? Transform);
    }

    public virtual Vector3 GetSafePositionCircular(Transform aTarget) => agent.FindEscape(aTarget.Position, jumpRange);

    public virtual void ActionHandler()
    {
        // Running, Attacking and Hiding have no case here, so entering them changes the state and
        // nothing else.
        switch (currentState)
        {
            case AIState.Idle:
                Idle();
                break;
            case AIState.Moving when destinationTarget.IsAlive():
                Move(destinationTarget, HasIntro);
                break;
            case AIState.Engaged:
                Engage();
                break;
            case AIState.Dead:
                agent.Retire();
                smokeTrail?.Active = false;
                break;
        }
    }

    public virtual void DetectHandler(ReadOnlySpan<Collider> aTargets)
    {
        if (!aTargets.IsEmpty && agent.IsRunning && !IsDown && currentState != AIState.Engaged)
        {
            // Engaged comes before the alarm, so that the sweep in AlarmOthers, which may find
            // this body too, passes it over.
            CurrentState = AIState.Engaged;
            AlarmOthers();
        }
    }

    protected void Shout(string aText)
    {
        var toast = Menu.Of<PopupNotifyController>();
        toast.SetDescription(aText).Show();
        toast.SetPositionAsync(Transform, ShoutSeconds);
        Get<SoundPreset>()?.MakeSound();
    }

    protected override void OnCreate()
    {
        enemyController = Require<EnemyController>();
        agent.AvoidancePriority = Rng.Range(0, 50);
    }

    /// <summary>
    /// The setter ignores an unchanged state, so the starting state has to be run by hand, after
    /// speed and stopping distance are set.
    /// </summary>
    protected override void OnStart()
    {
        if (HasIntro)
        {
            (moveSpeed, agent.Acceleration) = (moveSpeed * 2f, 5f);
        }

        (agent.Speed, agent.StoppingDistance, hidingIndex) = (moveSpeed, attackRange, Rng.Range(0, 100));
        ActionHandler();
    }

    protected override void OnUpdate()
    {
        if (currentState == AIState.Dead || !agent.IsRunning || !agent.HasArrived())
        {
            return;
        }

        if (GameManager.Required.CheckState() is StateEnum.FinishState or StateEnum.PausedState)
        {
            // Nobody sets off anew after an ending, and nobody should be left running on the spot.
            enemyController.IdleAnim();
            smokeTrail?.Active = false;
            return;
        }

        // On a patrol this leads straight to the next point, through Idle and back to Moving.
        // Without a path the body stays idle, and further calls change nothing.
        CurrentState = AIState.Idle;
    }

    protected override void OnTriggerEnter(Collider aOther) => Hide(aOther.Transform);

    // Whoever already touches a spot when the alarm comes would never enter it anew.
    protected override void OnTriggerStay(Collider aOther) => Hide(aOther.Transform);

    private void CrawlAway()
    {
        // Takes back the doubled speed from OnStart. HasEmoted is reset because the emoji would
        // otherwise not show a second time.
        if (HasIntro)
        {
            (moveSpeed, agent.Acceleration) = (moveSpeed / 2f, 1f);
            if (Get<EnemyEmojiController>() is { } emoji)
            {
                emoji.HasEmoted = false;
                emoji.SpawnEmoji();
            }
        }

        _fleeTarget = patrolPath?.GetNextRandomPoint() ?? Transform;
        agent.SetDestination(_fleeTarget.Position);
        CurrentState = AIState.Moving;
        smokeTrail?.Active = false;
        // Comes last, to replace the panic speed that Engage has just set: with a moveSpeed of 3,
        // 4.5 becomes 2.
        agent.Speed = moveSpeed / PanicFactor;
    }

    private Collider[] FindHidingSpots() =>
    [
        .. Physics.Overlap(Transform.Position, HidingSearchRadius, LayerMask.Of("DestructableProp"))
            .Where(aCollider => aCollider.Get<HideObject>() is { HasEnemy: false })
            .OrderBy(aCollider => GetDistanceTo(aCollider.Transform.Position)),
    ];

    private void JumpOut(Transform aHunter)
    {
        enemyController.JumpingOutAnim();
        // Landing point and scale are read before the delay, so the stretch starts from the scale
        // the body had when it was let out.
        var (landing, scale) = (GetSafePositionCircular(aHunter), Transform.LocalScale);
        After(Clock.PhysicsStep, () =>
        {
            // The agent is off during the tween, so that only one of them moves the body. The
            // scale grows to 1.2 times in the first half of the jump and returns in the second.
            agent.Enabled = false;
            Transform.TweenScale(scale * JumpStretch, jumpDuration / 2f).Yoyo();
            Transform.Face(landing);
            Transform.TweenPosition(landing, jumpDuration).OnComplete(() =>
            {
                // Asked on landing, since the body may have been knocked out or killed in the air
                // and must then stay without its agent.
                agent.Enabled = !IsDown;
                enemyController.CaughtAnim();
            });
        });
    }
}
