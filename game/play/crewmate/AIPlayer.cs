/*
 * Steers the monster with a decision on each physics step: ChooseTarget reads the eye's visible
 * targets, and DecideMove takes one up, drops it, or notices that the agent has arrived. Setting
 * CurrentTarget starts the walk through Engage without changing the state. Apart from that, the
 * states turn in a loop: Idle looks around for a second, Moving heads for the player's position if
 * there is no target, and arrival leads back to Idle. Initialize has to run before the hunt, since
 * it hands the character over to the agent and swaps the eyes.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>
/// The brain of the monster that hunts the crewmate. It only steers: the character's own sensor does the striking.
/// </summary>
public sealed class AIPlayer : Component
{
    private const float LookAroundSeconds = 1f;
    private const float BuffSeconds = 5f;

    public Material alertMat;
    public Material warningMat;
    public SurfaceRenderer eyeRenderer;

    /// <summary>The cone that it hunts with.</summary>
    public EyeDetector eyeDetector;

    /// <summary>The character's ordinary eye, which is off while the brain runs.</summary>
    public EyeDetector defaultDetector;

    public AIIndicator aIIndicator;

    /// <summary>The sensor's radius during the hunt. It must span the gap that paths leave around furniture.</summary>
    public float reach = 0.85f;

    public float startSearchRadius = 5f;

    /// <summary>Counts toward the next chase of the crewmate, seen or not.</summary>
    public float timer;

    public float forceEngageTime = 12f;
    public NavAgent agent;
    public Vector3 destinationTarget;
    public Template buffFx;
    /// <summary>
    /// Raised when the timer runs out, and kept until DecideMove finds the monster without any
    /// target.
    /// </summary>
    public bool delayedPlayerAggro;
    public Transform? evaluatedTarget;
    public Vector3 lastDestinationTarget;

    private PlayerController _playerController;
    private AIPlayerState _currentState;
    private Transform? _currentTarget;

    public enum AIPlayerState
    {
        Idle,
        Moving,
        Engaged,
        Searching,
        Dead,
    }

    public AIPlayerState CurrentState
    {
        get => _currentState;
        set
        {
            if (_currentState != value)
            {
                _currentState = value;
                ActionHandler();
            }
        }
    }

    /// <summary>A new target is walked to where it is now. The monster decides again when it gets there.</summary>
    public Transform? CurrentTarget
    {
        get => _currentTarget;
        set
        {
            _currentTarget = value;
            if (value is not null)
            {
                Engage();
            }
        }
    }

    /// <summary>
    /// Held between 1 and startSearchRadius: with a start of 5, a value of 8 becomes 5 and 0.2
    /// becomes 1. If the start itself is below 1, 1 wins. It is the range for
    /// GetSafePositionCircular.
    /// </summary>
    public float SearchRadius { get; set => field = MathF.Max(1f, MathF.Min(value, startSearchRadius)); } = 5f;

    public void Initialize()
    {
        // From here on the agent moves the character, and physics must not push against it.
        Require<Body>().IsKinematic = true;
        _playerController.attackSystem.detector.SetRadius(reach);
        defaultDetector.Owner.Active = false;
        eyeDetector.Owner.Active = true;
        SetHunting(true);
        Require<ArrowSystem>().InitializeArrow();
    }

    /// <summary>
    /// Ends the walk and switches off brain, agent, marks and arrow. The kinematic body, the
    /// sensor's radius and the choice of eye stay as Initialize set them.
    /// </summary>
    public void DeInitialize()
    {
        _playerController.MoveAnim(false);
        SetHunting(false);
    }

    /// <summary>
    /// The effect is created at once, while the arguments are evaluated; only its Destroy waits the
    /// five seconds.
    /// </summary>
    public void SpawnBuffFx() => After(BuffSeconds, buffFx.Instantiate(Transform.Position, Transform.Rotation).Destroy);

    /// <summary>The random parts show once the monster has started; until then it wears the character's own.</summary>
    public void RandomizeBodyParts(ScriptablePlayer aPlayerData)
    {
        if (GetInChildren<BodyPartSystem>() is not { IsRunning: true } parts)
        {
            return;
        }

        // The random parts go into a fresh object, so the data assigned before is not overwritten.
        parts.playerData = new ScriptablePlayer();
        foreach (var kind in (UnlockKind[])[UnlockKind.Head, UnlockKind.Torso, UnlockKind.Legs, UnlockKind.Arms])
        {
            parts.playerData.SetBodyPartNoOverride(kind, ProgressionManager.Required.GetRandomBodyPart(kind, aPlayerData));
        }

        parts.InitializeBodyParts(aPlayerData);
    }

    public void RandomizePaint(int aCharIndex)
    {
        var skins = Service.Of<SkinService>();
        skins.ApplySkin(Rng.Pick(skins.GetAllSkins()));
    }

    public void ChangeState(AIPlayerState aState) => CurrentState = aState;

    public void ActionHandler()
    {
        switch (_currentState)
        {
            case AIPlayerState.Idle:
                LookAround();
                break;
            // A target may have been taken up during the look around. The null test then leaves
            // that chase alone instead of turning it toward the player.
            case AIPlayerState.Moving when agent.IsRunning && _currentTarget is null && Quarry.Player is not null:
                MoveTo(GetPlayerPosition());
                break;
            case AIPlayerState.Engaged:
                Log.Info("ENGAGE");
                Engage();
                break;
            case AIPlayerState.Dead:
                agent.Retire();
                break;
        }
    }

    public Vector3 GetSafePositionCircular(Transform aTarget) => agent.FindEscape(aTarget.Position, SearchRadius);

    /// <summary>
    /// Without a player this is the monster's own position.
    /// </summary>
    public Vector3 GetPlayerPosition() => (Quarry.Player ?? Transform).Position;

    protected override void OnCreate() => _playerController = Require<PlayerController>();

    /// <summary>
    /// The setter does nothing for an unchanged state, so the first look around has to be started
    /// here.
    /// </summary>
    protected override void OnStart() => ActionHandler();

    protected override void OnPhysicsStep()
    {
        if (_currentState == AIPlayerState.Dead
            || GameManager.Required.CheckState() is StateEnum.FinishState or StateEnum.PausedState)
        {
            return;
        }

        evaluatedTarget = ChooseTarget();
        DecideMove();
        // Time counts only in steps that get this far, so a pause does not bring the next forced
        // chase closer.
        timer += Clock.PhysicsStep;
        if (timer > forceEngageTime)
        {
            (timer, delayedPlayerAggro) = (0f, true);
        }
    }

    private void SetHunting(bool aIsHunting) =>
        Enabled = agent.Enabled = aIIndicator.Owner.Active = Require<ArrowSystem>().Enabled = aIsHunting;

    /// <summary>
    /// Returns the first thing in the eye's order that is the player, a spot hiding the player, or
    /// a crew member. For a hidden player the result is the spot's transform. Failing these, any
    /// visible thing is picked at random, and with nothing in view the result is null.
    /// </summary>
    private Transform? ChooseTarget()
    {
        var (visible, player) = (eyeDetector.CurrentVisibleTargets, Quarry.Player);
        foreach (var each in visible)
        {
            var isPlayer = player is not null && (each.Transform == player || each.Get<HideObject>()?.hiddenEnemy == player);
            if (isPlayer || each.Get<EnemyController>() is not null)
            {
                return each.Transform;
            }
        }

        return visible.Count > 0 ? Rng.Pick(visible).Transform : null;
    }

    private void DecideMove()
    {
        var player = Quarry.Player;
        // Only a player in the open pulls the monster off another target, since a spot's transform
        // does not equal the player's.
        if (evaluatedTarget is not null && evaluatedTarget == player && _currentTarget is not null && _currentTarget != player)
        {
            _currentTarget = null;
            agent.ClearPath();
            // The player is taken up on the next step. Going on now would let the arrival test
            // below mistake the cleared path for an arrival.
            return;
        }

        // A target is taken only when there is none, so the random pick, which may differ at each
        // step, cannot make the monster waver.
        if (_currentTarget is null && evaluatedTarget is not null)
        {
            CurrentTarget = evaluatedTarget;
        }
        else if (_currentTarget is null && delayedPlayerAggro)
        {
            // Used up here, so one run of the timer gives one forced chase, even if the player is
            // nowhere in view.
            delayedPlayerAggro = false;
            CurrentTarget = player;
        }

        if (agent.IsRunning ? agent.HasArrived() : agent.IsStopped)
        {
            _currentTarget = null;
            _playerController.MoveAnim(false);
            // Repeating this while already idle has no effect, so the look around is not restarted
            // at each step.
            CurrentState = AIPlayerState.Idle;
        }
    }

    private void Engage()
    {
        // Released first, so that a stopped agent follows the destination set below.
        agent.IsStopped = false;
        if (_currentTarget is not null)
        {
            ShowMood(aIsAlert: true);
            MoveTo(_currentTarget.Position);
        }
    }

    private void LookAround()
    {
        ShowMood(aIsAlert: false);
        _playerController.MoveAnim(false);
        destinationTarget = Vector3.Zero;
        // Death during the wait must hold. Assigning the same state again does nothing, so a dead
        // monster stays dead.
        After(LookAroundSeconds, () => CurrentState = _currentState == AIPlayerState.Dead ? _currentState : AIPlayerState.Moving);
    }

    private void ShowMood(bool aIsAlert)
    {
        eyeRenderer.Material = aIsAlert ? alertMat : warningMat;
        aIIndicator.ToggleAlert(aIsAlert);
        aIIndicator.ToggleSearch(!aIsAlert);
    }

    private void MoveTo(Vector3 aPoint)
    {
        // LookAround resets destinationTarget to zero, while lastDestinationTarget keeps the point
        // last walked to.
        destinationTarget = lastDestinationTarget = aPoint;
        _playerController.MoveAnim(true);
        agent.SetDestination(aPoint);
    }
}
