namespace Halvorn;

/// <summary>Brings in the police. The first wave that a player ever meets is staged as a short cut-scene.</summary>
public sealed class EnemySpawner : Component
{
    private const float SirenSeconds = 2f;
    private const int LastEasyLevel = 9;

    public Transform? enemyHolder;
    public Transform? spawnDesto;
    public Transform[] spawnPoints;
    public ScriptableWave[] wavesData = [];

    /// <summary>How many waves have come.</summary>
    public int waveIndex;

    /// <summary>The latest boss.</summary>
    public SceneObject? bossRef;

    private Routine? _siren;

    public event Action? onSpawn;

    /// <summary>True from the call for a wave until all its members are in the level.</summary>
    public bool IsWaveOnItsWay { get; private set; }

    public void SpawnWave()
    {
        if (CrewmateGameplayManager.Required.IsCrewmateGameplay || !StageController.IsLevelInPlay)
        {
            return;
        }

        var (stage, saveBox) = (StageController.Required, SaveBoxLoader.Load());
        var isFirstEver = !saveBox.isPoliceShown;
        IsWaveOnItsWay = saveBox.isPoliceShown = true;
        Menu.Of<SideBoosterController>().Hide(true);
        Menu.Of<InGameController>().ShowSiren(true);
        if (isFirstEver)
        {
            GameManager.Required.ChangeState(StateEnum.TransitionState);
            CameraManager.Required.Watch("spawnCam1", Transform);
            SetStick(false);
        }

        onSpawn?.Invoke();
        BringIn(saveBox.displayLevelIndex);
        IsWaveOnItsWay = false;
        if (isFirstEver)
        {
            Log.Info("PauseTimer");
            stage.PauseTimer(true);
            CameraManager.Required.Watch("spawnCam2", Transform);
            stage.AfterIfInPlay(SirenSeconds, EndCutScene);
        }
        else
        {
            ResumePlay();
        }

        _siren?.Kill();
        _siren = After(SirenSeconds, StopSiren);
    }

    protected override void OnDestroy()
    {
        if (_siren is not null)
        {
            StopSiren();
        }
    }

    private static void SetStick(bool aIsOn) => Menu.Of<TouchStickController>().SetEnable(aIsOn).SetVisible(aIsOn).Reset();

    // The level picks the wave's make-up, not the wave's number.
    private void BringIn(int aLevel)
    {
        if (wavesData.Length == 0)
        {
            return;
        }

        var wave = wavesData[Math.Min(aLevel > LastEasyLevel ? 1 : 0, wavesData.Length - 1)];
        for (var i = 0; i < wave.waveSpawnCount; i++)
        {
            var point = Rng.Pick(spawnPoints);
            var template = Rng.Pick(i == 0 ? wave.waveBossPool : wave.waveEnemyPool);
            var member = template.Instantiate(point.Position, Transform.Rotation, Transform);
            bossRef = i == 0 ? member : bossRef;
        }
    }

    private void ResumePlay()
    {
        GameManager.Required.ChangeState(StateEnum.PlayState);
        if (Menu.Of<SideBoosterController>() is { IsBoosterClicked: false, BoosterLobbyFlag: true } panel)
        {
            panel.Show();
        }

        waveIndex++;
    }

    private void EndCutScene()
    {
        CameraManager.Required.SetLive("playCam");
        ResumePlay();
        SetStick(true);
        StageController.Required.PauseTimer(false);
        Log.Info("UnPauseTimer");
    }

    // The siren stops after an ending too. The HUD brings its bars back only while the level is in play.
    private void StopSiren()
    {
        _siren = null;
        Menu.Of<InGameController>().ShowSiren(false);
    }
}
