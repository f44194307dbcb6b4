/*
 * Carries the game from one state to the next and closes a level as won or lost. Frames and
 * physics steps go to the state that the state machine holds, and ChangeState moves it on. Both
 * endings pass through TryEnd, which stops the stage and switches the state; then the controls go,
 * and the end screens follow after a delay. A win also stores its reward and progress before that
 * delay. OnCreate names the first state, and OnStart enters it.
 */
namespace Halvorn;

/// <summary>Owns the game's state, the service registry and the two ways in which a level ends.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    private const float EndScreenDelay = 2f;

    public StateEnum currentState;

    /// <summary>Shows the frame-rate overlay.</summary>
    public bool useFPS;

    /// <summary>Whether levels begin with the crew's alarm.</summary>
    public bool NewIntro;

    public PlayerController? PlayerController;

    /// <summary>Raised before the old state is left.</summary>
    public event Action<StateEnum>? EventGameStateChanged;

    public Service Service { get; } = new();
    public RoundData RoundData { get; } = new();
    public StateMachine StateMachine { get; } = new();
    public StartState StartState { get; } = new();
    public PlayState PlayState { get; } = new();
    public FinishState FinishState { get; } = new();
    public IntroState IntroState { get; } = new();
    public TransitionState TransitionState { get; } = new();
    public TutorialState TutorialState { get; } = new();
    public CrewmateState CrewmateState { get; } = new();
    public PausedState PausedState { get; } = new();

    public StateEnum CurrentState
    {
        get => currentState;
        set
        {
            currentState = value;
            EventGameStateChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Asks the state machine, not currentState, which ChangeState sets earlier: a handler of
    /// EventGameStateChanged still gets the old state here. Until the machine holds a state, the
    /// answer is PausedState.
    /// </summary>
    public StateEnum CheckState() => StateMachine.CurrentState?.Id ?? StateEnum.PausedState;

    public void ChangeState(StateEnum aValue)
    {
        CurrentState = aValue;
        StateMachine.ChangeState(StateEnumToState(aValue)!);
    }

    public State? StateEnumToState(StateEnum aValue) => aValue switch
    {
        StateEnum.StartState => StartState,
        StateEnum.PlayState => PlayState,
        StateEnum.PausedState => PausedState,
        StateEnum.FinishState => FinishState,
        StateEnum.IntroState => IntroState,
        StateEnum.TransitionState => TransitionState,
        StateEnum.TutorialState => TutorialState,
        StateEnum.CrewmateState => CrewmateState,
        _ => null,
    };

    public PlayerController SpawnPlayer(Transform aSpawnPoint, Template? aTemplate = null) =>
        Service.Of<PlayerSpawnService>().Spawn(aSpawnPoint, aTemplate);

    public PlayerController SpawnAIPlayer(Transform aSpawnPoint, Template? aTemplate, ScriptablePlayer aData) =>
        Service.Of<PlayerSpawnService>().SpawnAIPlayer(aSpawnPoint, aTemplate, aData);

    /// <summary>Changes the speed of the game for a whole number of real seconds.</summary>
    public async Task SlowTime(float aTargetScale, float aTargetDuration)
    {
        Clock.Scale = aTargetScale;
        // The wait is in real seconds, so the changed scale does not stretch it. A duration of 1.4
        // is rounded to 1.
        await Wait.RealSeconds(Maths.Round(aTargetDuration));
        Clock.Scale = 1f;
    }

    /// <summary>Wins the level. A lost level can still be won, by the paid skip.</summary>
    public void LevelComplete(bool aForceNoInter)
    {
        if (!TryEnd(StateEnum.FinishState))
        {
            return;
        }

        // TryEnd has already ended the stage, which books the coins still in flight. This reward
        // is only owed: the level counters move when it is booked, so the level number read below
        // is still that of the level won.
        WonLevel.Owe(OldDebriefingController.Reward);
        ProgressionManager.Required.ProgressUnlock();
        var saveBox = SaveBoxLoader.Load();
        StatsWrapper.Track(TrackId.LevelCompleted, "Level", saveBox.displayLevelIndex);
        // Cleared before SaveAndReset, whose write then stores the cleared upgrades too.
        Array.Clear(saveBox.buttonUpgradeState);
        Service.Of<InGameService>().SaveAndReset();
        Service.Of<PickableRewardService>().Clear();
        Service.Of<BoosterService>().CheckForBoosterView();
        PutControlsAway();
        KilnDelayed.Call(EndScreenDelay, () => WinChain.Run(aForceNoInter));
        WeaponManager.Required.IncrementWeaponIndex();
    }

    public void GameOver()
    {
        if (!TryEnd(StateEnum.PausedState))
        {
            return;
        }

        StatsWrapper.Track(TrackId.LevelFailed, "Level", SaveBoxLoader.Load().displayLevelIndex);
        Menu.Of<PopupNotifyController>().SetDescription("Oops!").Show();
        PutControlsAway();
        KilnDelayed.Call(EndScreenDelay, () =>
        {
            // The paid skip may have won the level during the delay, and the state is then no
            // longer PausedState.
            if (CheckState() == StateEnum.PausedState)
            {
                Menu.Of<GameOverController>().Show();
            }
        });
    }

    /// <summary>Takes the stick, the bars and the side panel off the screen, for an ending or a restart.</summary>
    public static void PutControlsAway()
    {
        Menu.Of<TouchStickController>().SetEnable(false).SetVisible(false).Reset();
        Menu.Of<InGameController>().ShowRestartButton(false).ShowProgressBar(false).ClearBanners().ShowHiddenAlert(false);
        Menu.Of<HealthBarController>().ReleaseAllBars();
        Menu.Of<SideBoosterController>().Hide(true);
    }

    protected override void OnCreate()
    {
        CurrentState = StateEnum.StartState;
        NewIntro = RemoteConfig.IsOn(ConfigId.LevelIntro);
    }

    protected override void OnStart()
    {
        if (useFPS)
        {
            FpsMonitor.Create("UI Root").Transform.LocalPosition = Vector3.Zero;
        }

        StateMachine.Initialize(StateEnumToState(currentState)!);
    }

    protected override void OnUpdate()
    {
        // The current state is read anew for each call, so if HandleInput changes the state,
        // LogicUpdate already runs on the new one.
        StateMachine.CurrentState?.HandleInput();
        StateMachine.CurrentState?.LogicUpdate();
    }

    protected override void OnPhysicsStep() => StateMachine.CurrentState?.PhysicsUpdate();

    private bool TryEnd(StateEnum aEnding)
    {
        var stage = StageController.Instance;
        // Refuses a repeated ending, a loss after a win, and either ending during a restart. A win
        // after a loss passes: for LevelComplete, PausedState is neither the ending asked for nor
        // FinishState.
        if (CheckState() == aEnding || CheckState() == StateEnum.FinishState || stage is { IsRestarting: true })
        {
            return false;
        }

        // The stage ends first, so its EventEnded handlers run while the old state is still
        // current.
        stage?.End();
        ChangeState(aEnding);
        return true;
    }
}
