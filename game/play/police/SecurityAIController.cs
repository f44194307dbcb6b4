/*
 * Steers a guard through the AIState values by two routes. OnUpdate picks the next state from the
 * rest timer, the distance to the player and the agent's arrival, while ActionHandler acts on the
 * current state: it runs Attack itself and leaves the other states to the base class. OnStart adds
 * a timed opening, in which the guard moves at first, idles after 3 seconds and becomes Engaged
 * after 4.
 */
namespace Halvorn;

/// <summary>A guard's brain: it runs at the player, and strikes whenever it is in range and rested.</summary>
public sealed class SecurityAIController : AIController
{
    private const float FirstHalt = 3f;
    private const float EngageDelay = 4f;
    private const float SwingSeconds = 0.3f;

    /// <summary>Counts toward the next attack, by one physics step each frame.</summary>
    public float timer;

    /// <summary>
    /// The agent's stopping distance is attackRange, so the slack still counts a guard that halted
    /// slightly farther out as in range.
    /// </summary>
    private bool IsInRange =>
        attackTarget is not null && GetDistanceTo(attackTarget.Position) <= attackRange + Steering.ArrivalSlack;

    public override void Idle()
    {
        enemyController.IdleAnim();
        agent.Speed = 0f;
    }

    public override void Move(Transform aTarget, bool aIsRun)
    {
        if (agent.IsRunning)
        {
            agent.Speed = moveSpeed;
            enemyController.RunAnim();
            agent.SetDestination(aTarget.Position);
        }
    }

    public override void Attack()
    {
        // A failed attempt goes back to Idle without touching the timer, so the rest gained so far
        // is kept; only a real strike sets it to zero.
        if (!IsInRange || timer < attackCooldown)
        {
            CurrentState = AIState.Idle;
            return;
        }

        timer = 0f;
        Transform.Face(attackTarget!.Position);
        enemyController.AttackAnim();
        enemyController.Attack(attackTarget);
        ChangeStateAfter(SwingSeconds, AIState.Idle);
    }

    public override void AlarmOthers()
    {
        if (!IsAggroed)
        {
            Shout("ATTACK!!!");
            IsAggroed = true;
        }
    }

    public override void Engage()
    {
    }

    public override void Hide(Transform aOther)
    {
    }

    public override void UnHide()
    {
    }

    public override void ActionHandler()
    {
        destinationTarget = attackTarget = Quarry.Player;
        if (currentState == AIState.Attacking)
        {
            Attack();
        }
        else
        {
            base.ActionHandler();
        }
    }

    public override void DetectHandler(ReadOnlySpan<Collider> aTargets)
    {
        // An Engaged guard ignores its sensor, but OnUpdate can still send it to attack once it is
        // rested.
        if (!aTargets.IsEmpty && !IsDown && currentState != AIState.Engaged)
        {
            CurrentState = AIState.Attacking;
            AlarmOthers();
        }
    }

    protected override void OnStart()
    {
        (agent.Speed, agent.StoppingDistance) = (moveSpeed, attackRange);
        CurrentState = AIState.Moving;
        ChangeStateAfter(FirstHalt, AIState.Idle);
        ChangeStateAfter(EngageDelay, AIState.Engaged);
    }

    protected override void OnUpdate()
    {
        timer += Clock.PhysicsStep;
        if (currentState == AIState.Attacking || IsDown)
        {
            return;
        }

        destinationTarget = attackTarget = Quarry.Player;
        if (attackTarget is not null && timer >= attackCooldown)
        {
            CurrentState = AIState.Attacking;
        }

        if (agent.IsRunning && currentState == AIState.Idle && attackTarget is not null && !IsInRange)
        {
            CurrentState = AIState.Moving;
        }

        if (agent.IsRunning && currentState != AIState.Attacking && agent.HasArrived())
        {
            CurrentState = AIState.Idle;
        }
    }

    private void ChangeStateAfter(float aSeconds, AIState aState) => After(aSeconds, () =>
    {
        // IsDown is read when the delay ends, so a guard who went down in the meantime keeps its
        // state. Otherwise the change overwrites whatever state the guard is in by then.
        if (!IsDown)
        {
            CurrentState = aState;
        }
    });
}
