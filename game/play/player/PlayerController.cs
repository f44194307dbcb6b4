/*
 * Wires a character's parts together in OnCreate and reacts to their events. AttackSystem reports
 * targets to Attack, which passes the blow to the victim's Interact; HpSystem reports hits to
 * DamageReact and the loss of all health to Death, which ends the game. GameStateHandler follows
 * the game's state machine: it freezes the character for a transition, releases it for play, and
 * at the finish either celebrates or stops the AIPlayer brain. The class serves the player and, in
 * crewmate mode, the monster too, so several branches depend on that mode and on whether a brain
 * is present.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>The rules of a playable character: moving, striking, dying, and following the game's state.</summary>
public class PlayerController : Component
{
    private const float JumpHeight = 2f;
    private const float TurnSeconds = 0.2f;
    private const float BrainStartDelay = 4f;

    public bool isDead;
    public float attackMultiplier = 1f;
    public float moveSpeedMultiplier = 1f;
    public Animator playerAnim;
    public float damage = 25f;
    public float movementSpeed = 5f;
    public VfxPreset hitVfx;
    public VfxPreset killVfx;
    public Transform modelHolder;
    public AttackSystem attackSystem;
    public Ragdoll? ragdoll;
    public HpSystem hpSystem;

    /// <summary>Notices hiding spots that hold someone, all round.</summary>
    public EyeDetector aroundDetector;

    /// <summary>While it is set, nothing is struck.</summary>
    public bool IsFrozen;

    private PlayerMovement _playerMovement;
    private StateMachine _stateMachine;
    private LayerMask _breakables;
    private float _extraDamageValue;

    /// <summary>The equipped weapon's share of each blow.</summary>
    public float AdditionalDamage { get; set; }

    protected Body Body { get; private set; }

    private static bool IsCrewmateMode => CrewmateGameplayManager.Required.IsCrewmateGameplay;

    public virtual void MoveInput()
    {
        // The dead skip Move altogether, yet their walking animation is still switched off.
        var isMoving = !isDead && _playerMovement.Move(moveSpeedMultiplier * movementSpeed);
        playerAnim.Set("movementMulti", moveSpeedMultiplier);
        MoveAnim(isMoving);
    }

    public virtual void Attack(Transform aTarget)
    {
        // Passes over itself, told by name, and whatever cannot be struck.
        if (IsFrozen || aTarget.Name == Name || aTarget.Get<IInteractable>() is not { } victim)
        {
            return;
        }

        // The multiplier scales only damage, which already includes the player stats added in
        // OnCreate. With damage 35, a multiplier of 2, a weapon worth 5 and a bonus of 5000, the
        // blow is 5075.
        victim.Interact(Transform, _extraDamageValue + (AdditionalDamage + attackMultiplier * damage));
        if (victim.GetInteractableType() == InteractableType.Enemy)
        {
            playerAnim.Fire("Attack");
            hitVfx.MakeVfx(Transform.Position + Vector3.Up, Transform.Rotation);
        }
    }

    /// <summary>Called by the victim.</summary>
    public void ConfirmKill(Transform aTarget)
    {
        KilnCameraShake.Current?.Shake("CameraShakeKill");
        killVfx.MakeVfx(aTarget.Position + Vector3.Up * 0.5f, Quaternion.Identity);
    }

    /// <summary>Leaps onto a point, out of the stick's control until it lands.</summary>
    public void Jump(Transform aTarget, float aJumpDuration, Action? aCallback)
    {
        ToggleMovement(false);
        var landing = aTarget.Position with { Y = Transform.Position.Y };
        // Only the model rises and falls, half the time each way, while the object itself slides
        // level to the landing point; a jump of 1 second peaks at 0.5.
        modelHolder.TweenLocalY(JumpHeight, aJumpDuration / 2f).OnComplete(() => modelHolder.TweenLocalY(0f, aJumpDuration / 2f));
        Transform.TweenLookAt(landing, TurnSeconds);
        Log.Info("JUMP");
        playerAnim.Play("Jump");
        Transform.TweenPosition(landing, aJumpDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            ToggleMovement(true);
            aCallback?.Invoke();
        });
    }

    public void ToggleMovement(bool aToggle) => _playerMovement.MovementEnabled = aToggle;

    public void EnableAttack()
    {
        // Removing first keeps a single subscription, so that calling this twice does not double
        // each blow.
        DisableAttack();
        attackSystem.onAttack += Attack;
    }

    public void DisableAttack() => attackSystem.onAttack -= Attack;

    public void MoveAnim(bool aToggle) => playerAnim.Set("IsMoving", aToggle);

    public void RunAnim(bool aToggle)
    {
        MoveAnim(aToggle);
        // IsRun is raised only in crewmate mode, but cleared in either.
        if (!aToggle || IsCrewmateMode)
        {
            playerAnim.Set("IsRun", aToggle);
        }

        playerAnim.Play(aToggle ? "Run" : "Walk");
    }

    public void BuffAnim() => playerAnim.Play("Buff");

    public void DamageReact(float aDamage) => playerAnim.Play(Rng.Range(0, 2) == 0 ? "React0" : "React1");

    public void Death()
    {
        // HpSystem raises onDeath again for hits after death, and a crewmate's Interact calls this
        // directly; without the guard GameOver would run again.
        if (isDead)
        {
            return;
        }

        isDead = true;
        MoveAnim(false);
        if (ragdoll is not null && IsCrewmateMode)
        {
            var monster = CrewmateGameplayManager.Required.aiPlayer.IfAlive() ?? this;
            // Taken now, so the monster's steps during the delay before the throw do not change
            // it.
            var direction = (monster.Transform.Position - Transform.Position).Normalized;
            ragdoll.Topple(() => direction);
            VibroManager.Required.Haptic(HapticKind.Success);
        }
        else
        {
            playerAnim.Play("Death");
        }

        GameManager.Required.GameOver();
    }

    public void GameStateHandler(object? aSender, State aTargetState)
    {
        // A character that has been replaced lingers, switched off, until the end of the frame.
        if (!Owner.IsActiveInScene)
        {
            return;
        }

        // Null outside crewmate mode and for a character without a brain, so the guarded cases
        // below concern only the hunting monster.
        var huntingBrain = IsCrewmateMode ? Get<AIPlayer>() : null;
        switch (aTargetState.Id)
        {
            case StateEnum.PlayState or StateEnum.CrewmateState:
                SwitchAIController();
                Unfreeze();
                break;
            case StateEnum.PausedState when huntingBrain is not null:
                huntingBrain.DeInitialize();
                (Body.IsKinematic, Body.HasGravity) = (true, false);
                break;
            // Comes before the plain FinishState case, so that the hunting monster only stops and
            // does not celebrate.
            case StateEnum.FinishState when huntingBrain is not null:
                huntingBrain.DeInitialize();
                break;
            case StateEnum.FinishState:
                Celebrate();
                break;
            case StateEnum.TransitionState:
                Freeze();
                break;
        }
    }

    /// <summary>Raises the HUD's alert while an occupied hiding spot is near.</summary>
    public void TargetsChangedHandler() => Menu.Of<InGameController>().ShowHiddenAlert(
        StageController.IsLevelInPlay
        && aroundDetector.CurrentVisibleTargets.Exists(static aTarget => aTarget.Get<HideObject>() is { HasEnemy: true }));

    /// <summary>Hands a monster to its own brain in crewmate mode, and keeps that brain off otherwise.</summary>
    public void SwitchAIController()
    {
        if (Get<AIPlayer>() is not { } brain)
        {
            return;
        }

        if (!IsCrewmateMode)
        {
            brain.DeInitialize();
            return;
        }

        brain.defaultDetector.Owner.Active = false;
        brain.SpawnBuffFx();
        BuffAnim();
        After(BrainStartDelay, () =>
        {
            // The level may have ended during the delay, and the brain must not start then.
            if (StageController.IsLevelInPlay)
            {
                brain.Initialize();
            }
        });
    }

    /// <summary>
    /// CrewmateController overrides this to leave its hiding spot first.
    /// </summary>
    protected virtual void Celebrate()
    {
        playerAnim.Play("Victory");
        Transform.TweenRotation(Rotations.Yaw(180f), TurnSeconds * 2f);
        CameraManager.Required.Watch("victoryCam", Transform);
        (Body.IsKinematic, hpSystem.Enabled) = (true, false);
    }

    protected override void OnCreate()
    {
        (_playerMovement, Body) = (Require<PlayerMovement>(), Require<Body>());
        _breakables = LayerMask.Of("DestructableProp", "Wall");
        hpSystem.onDeath += Death;
        hpSystem.onTakeDamage += DamageReact;
        aroundDetector.OnTargetsChanged += TargetsChangedHandler;
        EnableAttack();
        // Kept so that OnDestroy unsubscribes from the same machine, which would otherwise go on
        // calling a destroyed character.
        _stateMachine = GameManager.Required.StateMachine;
        _stateMachine.OnStateChange += GameStateHandler;
        Menu.Of<HealthBarController>().Show();
        damage += CharactersFacade.GetPlayerStatsData().damage;
        _extraDamageValue = Get<ExtraDamage>()?.value ?? 0f;
    }

    protected override void OnDestroy()
    {
        hpSystem.onDeath -= Death;
        hpSystem.onTakeDamage -= DamageReact;
        DisableAttack();
        _stateMachine.OnStateChange -= GameStateHandler;
    }

    protected override void OnCollisionEnter(Collider aOther)
    {
        if (_breakables.Contains(aOther.Layer) && aOther.Get<IInteractable>() is not null)
        {
            // Bumping into something breakable strikes it without going through AttackSystem, so
            // the cooldown does not apply.
            Attack(aOther.Transform);
        }
    }

    // The bar has a fixed place on the screen, where a cut-scene would show it over someone else.
    private void Freeze()
    {
        MoveAnim(false);
        (IsFrozen, Body.IsKinematic) = (true, true);
        hpSystem.HideBar();
    }

    private void Unfreeze()
    {
        // The bar comes back only after a freeze, which hid it, and only if some health is
        // missing; entering play unfrozen leaves it as it was.
        if (IsFrozen && hpSystem.Health < hpSystem.maxHealth)
        {
            hpSystem.ShowBar();
        }

        (IsFrozen, Body.IsKinematic, hpSystem.Enabled) = (false, false, true);
    }
}
