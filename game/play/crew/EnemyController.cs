/*
 * Carries out on the body what the brain in AIController decides, and reports back what happens to
 * it. Blows arrive through Interact and go to HpSystem, whose onDeath runs Death; sightings go
 * from the detector straight to the brain. Hide and Flee take the body out of view and bring it
 * back, while KO and Death also set the brain's state. IsDead is the shared guard: delayed
 * callbacks read it when they fire, because the body may have died while they waited.
 */
namespace Halvorn;

/// <summary>The body of a crew member or a police officer: it is struck, hides, falls, and moves as its brain asks.</summary>
public sealed class EnemyController : Component, IInteractable
{
    private const float PushSeconds = 0.15f;
    private const float FleeGraceSeconds = 1f;
    private const float BossBarDelay = 0.2f;
    private const float CorpseSeconds = 10f;

    public Material deathMat;
    public SurfaceRenderer rendererComponent;

    /// <summary>The ground shadow, if the body's renderer does not draw it.</summary>
    public Renderer? blobProjector;

    public float pushBackForce = 0.3f;
    public Animator enemyAnim;
    public Transform modelHolder;
    public AIController aIController;
    public Ragdoll ragdoll;
    public HpSystem hpSystem;
    public Detector? detector;
    public ModelHighlight? outline;
    public bool IsDead;
    public bool IsBoss;
    public bool IsStaff;

    private Collider _collider;
    private IEnemyAnimator? _customAnimator;

    /// <summary>Raised with the player's transform; the attack component listens.</summary>
    public event Action<Transform>? onAttack;

    /// <summary>
    /// The animation calls can come late, such as the one at the end of the brain's jump, when the
    /// body may be destroyed or its model switched off.
    /// </summary>
    private bool CanAnimate => !IsDestroyed && modelHolder.Owner.Active;

    public void Interact(Transform aInteractionHost, float aDmg)
    {
        if (IsDead || !Harm.IsAllowed)
        {
            return;
        }

        if (_customAnimator is null)
        {
            enemyAnim.Play("React0");
        }

        // A custom animator replaces the React0 clip, so just one of the two reactions plays.
        _customAnimator?.GetHit();
        if (hpSystem.TakeDamage(aDmg))
        {
            aInteractionHost.Get<PlayerController>()?.ConfirmKill(Transform);
        }

        PushBack(aInteractionHost);
    }

    public InteractableType GetInteractableType() => InteractableType.Enemy;

    /// <summary>Knocks the body out, only in play, or lets it get up again, which only a living boss can.</summary>
    public void KO(bool aToggle)
    {
        if (aToggle)
        {
            if (Harm.IsAllowed)
            {
                // The agent goes off before the ragdoll takes over. Hiding has no action in
                // AIController, so the body simply lies there.
                aIController.agent.Enabled = false;
                ragdoll.GoLimp();
                aIController.CurrentState = AIState.Hiding;
            }
        }
        else if (IsBoss && !IsDead)
        {
            ragdoll.Resurrect();
            // Must come before Idle, which may start a patrol at once: Move gives a destination
            // only to a running agent.
            aIController.agent.Enabled = true;
            aIController.CurrentState = AIState.Idle;
        }
    }

    public void Attack(Transform aPlayer)
    {
        if (!IsDead)
        {
            onAttack?.Invoke(aPlayer);
        }
    }

    /// <summary>
    /// Turns off renderer, shadow, detector and collider, so a hidden body neither sees nor is
    /// touched. Flee undoes this, the collider last.
    /// </summary>
    public void Hide()
    {
        SetPresent(false);
        _collider.Enabled = false;
    }

    /// <summary>Comes out of a broken hiding spot, and cannot be struck for a moment.</summary>
    public void Flee()
    {
        SetPresent(true);
        // The collider returns after one second, unless the body has died by then.
        After(FleeGraceSeconds, () => _collider.Enabled = !IsDead);
        aIController.UnHide();
    }

    public void PushBack(Transform aPlayer)
    {
        if (!IsDead)
        {
            StartRoutine(Slide(AwayFrom(aPlayer) * pushBackForce));
        }
    }

    public void Death()
    {
        if (IsDead)
        {
            return;
        }

        // Set before everything else, so a second call returns at the top, and pending callbacks
        // and pushes find the body dead.
        IsDead = true;
        VibroManager.Required.Haptic(HapticKind.Success);
        // Both subscriptions were made in OnCreate and have to be removed as a pair.
        detector?.onDetected -= aIController.DetectHandler;
        hpSystem.onDeath -= Death;
        outline?.Enabled = false;
        Get<EnemyEmojiController>()?.Silence();
        StageController.Instance?.DeleteEnemy(this);
        ragdoll.Topple(() => AwayFrom(Quarry.Player ?? Transform));
        // Entering Dead makes the brain retire its agent and switch off the smoke trail. The state
        // is final, so nothing can set the body walking again.
        aIController.CurrentState = AIState.Dead;
        aIController.IsActive = false;
        Owner.Layer = Layers.Of("NonInteractiveProps");
        After(CorpseSeconds, Owner.Destroy);
        _collider.Enabled = false;
        rendererComponent.Material = deathMat;
        Enabled = false;
    }

    public void SetUpArrows()
    {
        // In this mode the monster wears the arrow, which AIPlayer.Initialize sets up, so the
        // crew's arrows are switched off.
        if (CrewmateGameplayManager.Required.IsCrewmateGameplay)
        {
            Get<ArrowSystem>()?.Enabled = false;
        }
        else
        {
            Get<ArrowSystem>()?.InitializeArrow();
        }
    }

    public void SetPosition(Vector3 aPosition) => Transform.Position = aPosition;

    public void AttackAnim() => enemyAnim.IfAlive()?.Fire("Attack");

    public void RunAnim() => SetGait(aIsIdle: false, aIsRunning: true);

    public void WalkAnim() => SetGait(aIsIdle: false, aIsRunning: false);

    public void IdleAnim() => SetGait(aIsIdle: true, aIsRunning: false);

    /// <summary>
    /// Plays the crawl. The brain calls it on landing from the jump out of a spot.
    /// </summary>
    public void CaughtAnim() => Play("Crawl");

    public void JumpingOutAnim() => Play("Jump");

    protected override void OnCreate()
    {
        (_customAnimator, _collider) = (Get<IEnemyAnimator>(), Require<CapsuleCollider>());
        detector?.onDetected += aIController.DetectHandler;
        hpSystem.onDeath += Death;
        outline?.Enabled = false;
        StageController.Instance?.enemies.Add(this);
    }

    protected override void OnStart()
    {
        if (IsBoss)
        {
            // The bar waits 0.2 seconds, and is not shown for a boss that died meanwhile.
            After(BossBarDelay, () =>
            {
                if (!IsDead)
                {
                    hpSystem.ShowBar();
                }
            });
        }
    }

    private Vector3 AwayFrom(Transform aOther) => (Transform.Position - aOther.Position).Normalized;

    private void SetPresent(bool aIsPresent)
    {
        rendererComponent.Enabled = aIsPresent;
        blobProjector?.Enabled = aIsPresent;
        detector?.Owner.Active = aIsPresent;
    }

    /// <summary>
    /// Two flags make three gaits: idle, running, and walking when both are false.
    /// </summary>
    private void SetGait(bool aIsIdle, bool aIsRunning)
    {
        if (CanAnimate)
        {
            enemyAnim.Set("IsIdle", aIsIdle);
            enemyAnim.Set("IsRunning", aIsRunning);
        }
    }

    private void Play(string aState)
    {
        if (CanAnimate)
        {
            enemyAnim.Play(aState);
        }
    }

    /// <summary>
    /// Each frame moves the body by a growing share of the push, and the clamp caps the last step.
    /// With frames of 0.06 seconds the shares are 0.4, 0.8 and 1, together 2.2 times the push, or
    /// 0.66 at a force of 0.3. It ends early if the agent leaves its surface.
    /// </summary>
    private IEnumerator<Wait> Slide(Vector3 aPush)
    {
        var agent = aIController.agent;
        for (var elapsed = 0f; elapsed < PushSeconds && agent.IsOnSurface;)
        {
            elapsed += Clock.Delta;
            agent.Move(aPush * Maths.Clamp01(elapsed / PushSeconds));
            yield return Wait.NextFrame;
        }
    }
}
