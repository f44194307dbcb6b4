using QuestEvents.QuestSystem;

namespace Halvorn;

/// <summary>The rules of one level: who is in it, when it starts, which deaths count, and when it is won.</summary>
public sealed class StageController : Singleton<StageController>
{
    private const float CrewmateSeconds = 30f;
    private const float IntroSeconds = 1f;
    private const float CrewmateAlarmDelay = 3f;

    // Above this level the police count too, and some of them must fall for a win.
    private const int LastCrewOnlyLevel = 9;
    private const int ExtraKills = 3;

    /// <summary>Every enemy adds itself when it is created, and stays listed when it is dead.</summary>
    public readonly List<EnemyController> enemies = [];

    public Transform playerSpawner;
    public EnemySpawner enemySpawner;
    public Material? wallOverrideMat;
    public List<StaffSpawnPoint> staffPoints = [];
    public SceneObject? staffHolder;
    public Template[] staffPool = [];
    public int starsCount;
    public int killCount;
    public int deathCount;
    public int maxEnemies;
    public float stageTimer;

    private GameManager _gameManager;
    private InGameController _hud;
    private SaveBox _saveBox;
    private Routine? _countdown;
    private int _staffDeathCount;
    private bool _timerPaused;

    /// <summary>Raised when the level is won, lost or restarted, and again when its scene goes.</summary>
    public event Action? EventEnded;

    /// <summary>Whether a level has opened on its first screen and has neither ended nor begun to restart.</summary>
    public static bool IsLevelInPlay => Instance is { IsOpen: true, IsOver: false };

    /// <summary>Whether a level has opened on its first screen and is not being left for a restart; it may be over.</summary>
    public static bool IsLevelOpen => Instance is { IsOpen: true, IsRestarting: false };

    /// <summary>Whether a level has been left for play and is not being left for a restart; it may be over.</summary>
    public static bool IsLevelBegun => Instance is { HasBegun: true, IsRestarting: false };

    /// <summary>
    /// False while the level is still loading behind the cover: it is alive by then, yet cannot be played until its
    /// first screen opens.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>True from the touch, or the offer, that leaves the level's first screen for play.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>True once the level is won, lost or being restarted.</summary>
    public bool IsOver { get; private set; }

    public bool IsRestarting { get; private set; }

    public float stageTimeToWin => IsCrewmateMode ? CrewmateSeconds : GetRemoteTimer();

    private static bool IsCrewmateMode => CrewmateGameplayManager.Required.IsCrewmateGameplay;
    private bool CountsEveryone => _saveBox.displayLevelIndex > LastCrewOnlyLevel;

    /// <summary>Runs a step after some seconds, unless this level is over or gone by then.</summary>
    public Routine AfterIfInPlay(float aSeconds, Action aStep) => After(aSeconds, () =>
    {
        if (!IsOver)
        {
            aStep();
        }
    });

    /// <summary>Starts the level, at the player's first touch.</summary>
    public void GameStartHandler()
    {
        HasBegun = true;
        var isCrewmate = IsCrewmateMode;
        if (_gameManager.NewIntro)
        {
            RaiseAlarm(isCrewmate);
        }

        if (isCrewmate)
        {
            SpawnCrewmate();
        }
        else
        {
            enemies.ForEach(aEnemy => aEnemy.SetUpArrows());
        }

        SetUpTimer(true);
        SetupProgress();
        if (_gameManager.NewIntro)
        {
            AfterIfInPlay(IntroSeconds, () => BeginPlay(isCrewmate));
        }
        else
        {
            BeginPlay(isCrewmate);
        }

        StatsWrapper.Track(TrackId.LevelStart, "Level", _saveBox.displayLevelIndex);
    }

    /// <summary>Starts play at once, from an offer, with no alarm, no countdown and no arrows.</summary>
    public void StartFromOffer()
    {
        HasBegun = true;
        SetupProgress();
        _gameManager.ChangeState(StateEnum.PlayState);
    }

    /// <summary>Gives the HUD's progress bar one empty slot for each enemy.</summary>
    public void SetupProgress() =>
        _hud.SetupProgressBar([.. enemies.Select(_ => BiomeProgressItem.ItemKind.Basic)], 0).SetProgress(0f);

    public void PauseTimer(bool aValue) => _timerPaused = aValue;

    public int GetStarsCount() => deathCount switch { 0 => 1, <= 5 => 2, _ => 3 };

    /// <summary>The level's first screen is up: from now on it can be played.</summary>
    public void Open() => IsOpen = true;

    /// <summary>From now on no death counts, no wave comes and the countdown stands.</summary>
    public void End()
    {
        IsOver = true;
        _countdown?.Kill();
        EventEnded?.Invoke();
    }

    /// <summary>Ends the level for good: it can be neither won nor lost any more.</summary>
    public void BeginRestart()
    {
        IsRestarting = true;
        End();
    }

    /// <summary>Counts a death.</summary>
    public void DeleteEnemy(EnemyController aTargetController)
    {
        if (aTargetController.IsStaff)
        {
            QuestTracker.Required.TrackQuestEnemyKill();
        }

        if (IsOver || !Counts(aTargetController))
        {
            return;
        }

        deathCount++;
        _staffDeathCount += aTargetController.IsStaff ? 1 : 0;
        _hud.SetProgress(_staffDeathCount);
        (starsCount, killCount) = (GetStarsCount(), _staffDeathCount);
        if (deathCount < maxEnemies + (CountsEveryone ? ExtraKills : 0))
        {
            StartDueWave();
            if (!IsDeadEnd(aTargetController))
            {
                return;
            }
        }

        deathCount = _staffDeathCount = 0;
        _gameManager.LevelComplete(false);
    }

    protected override void OnCreate()
    {
        staffPool = Require<PopulateStaffController>().SetUpEnemyPool();
        (_gameManager, _hud, _saveBox) = (GameManager.Required, Menu.Of<InGameController>(), SaveBoxLoader.Load());
        _hud.ToggleTimerBar(false).SetupProgressBar([], 0).SetProgress(0f);
        var spawner = Service.Of<PlayerSpawnService>();
        _gameManager.PlayerController = spawner.Spawn(playerSpawner);
        spawner.SpawnMonkey(playerSpawner);
        staffHolder = GetInChildren<StaffPoints>()?.Owner;
    }

    protected override void OnStart()
    {
        _gameManager.RoundData.Reset();
        _gameManager.ChangeState(StateEnum.StartState);
        staffPoints = GetAllInChildren<StaffSpawnPoint>();
        CameraManager.Required.AimAt(_gameManager.NewIntro ? staffHolder!.Transform : playerSpawner);
        CameraManager.Cut();
        SpawnStaff();
        Service.Of<InGameService>().Initialize();
        Service.Of<BoosterService>().ResetAttachedBoosters();
        Menu.Of<SideBoosterController>().Hide(true);
        maxEnemies = enemies.Count;
        Service.Of<SoundService>().CheckConfig();
    }

    protected override void OnDestroy()
    {
        EventEnded?.Invoke();
        _hud.ToggleTimerBar(false).ShowHiddenAlert(false);
    }

    private static int GetRemoteTimer() => RemoteConfig.GetConfigAsInt(ConfigId.MonsterTimer);

    private bool Counts(EnemyController aEnemy) => aEnemy.IsStaff || CountsEveryone;

    private void SpawnStaff()
    {
        var posts = _gameManager.NewIntro ? staffHolder!.Transform.Children : [.. staffPoints.Select(aPoint => aPoint.Transform)];
        foreach (var post in posts)
        {
            var member = Rng.Pick(staffPool).Instantiate(post.Position, post.Rotation, post);
            var point = _gameManager.NewIntro ? Rng.Pick(staffPoints) : post.Owner.Require<StaffSpawnPoint>();
            point.SetPath(member.Require<AIController>());
        }
    }

    private void RaiseAlarm(bool aIsCrewmate)
    {
        var posts = staffHolder!.Transform.Children;
        if (aIsCrewmate)
        {
            AfterIfInPlay(CrewmateAlarmDelay, () => posts[0].Owner.GetInChildren<AIController>()?.AlarmOthers());
        }
        else
        {
            Rng.Pick(posts).Owner.GetInChildren<AIController>()?.AlarmOthers();
        }
    }

    // The player takes a crew member's place, but never that of the first, who raises the alarm.
    private void SpawnCrewmate()
    {
        var posts = staffHolder!.Transform.Children;
        var post = posts[Rng.Range(1, posts.Count)];
        post.Owner.GetInChildren<EnemyController>()?.Owner.Destroy();
        CrewmateGameplayManager.Required.CrewmateStartHandler(post, playerSpawner);
    }

    private void BeginPlay(bool aIsCrewmate)
    {
        _gameManager.ChangeState(aIsCrewmate ? StateEnum.CrewmateState : StateEnum.PlayState);
        if (stageTimeToWin > 0f)
        {
            _countdown = StartRoutine(StartTimerSequence());
        }
    }

    private void SetUpTimer(bool aToggle)
    {
        _countdown?.Kill();
        var isShown = aToggle && stageTimeToWin > 0f;
        _hud.ToggleTimerBar(isShown);
        if (isShown)
        {
            _hud.SetupTimerBar(stageTimeToWin);
        }
    }

    private IEnumerator<Wait> StartTimerSequence()
    {
        for (stageTimer = stageTimeToWin; stageTimer > 0f;)
        {
            if (_timerPaused)
            {
                yield return Wait.EndOfFrame;
                continue;
            }

            _hud.UpdateTimer(--stageTimer);
            yield return Wait.RealSeconds(1f);
        }

        _hud.UpdateTimer(-1f);
        TimerCompleteCallback();
    }

    private void TimerCompleteCallback()
    {
        var wasHiding = _gameManager.CheckState() == StateEnum.CrewmateState;
        _gameManager.LevelComplete(false);
        if (!wasHiding)
        {
            _gameManager.PlayerController.IfAlive()?.playerAnim.Play("Lose");
        }
    }

    private void StartDueWave()
    {
        var level = _saveBox.displayLevelIndex;
        var wave = enemySpawner.wavesData.ElementAtOrDefault(enemySpawner.waveIndex);
        if (wave?.waveTriggerIndex == deathCount && (level > 8 || level % 3 == 0))
        {
            enemySpawner.SpawnWave();
        }
    }

    /// <summary>Whether the hunt could never end: no countdown, nobody left to count, and nobody coming.</summary>
    private bool IsDeadEnd(EnemyController aDying) => !IsCrewmateMode && _countdown is not { IsRunning: true }
        && !enemySpawner.IsWaveOnItsWay
        && !enemies.Exists(aEnemy => aEnemy != aDying && aEnemy.IsAlive() && !aEnemy.IsDead && Counts(aEnemy));
}
