namespace Halvorn;

/// <summary>The HUD. Other screens show and feed it; by itself it only restarts the level and opens the settings.</summary>
public sealed class InGameController : ScreenController<InGameView>
{
    private static readonly Vector3 CoinTargetOffset = new(30f, 0f, 0f);

    /// <summary>Raised when a restart from the HUD begins, after its interstitial.</summary>
    public event Action? EventSceneReload;

    /// <summary>Writing it makes the coin counter count toward the new amount.</summary>
    public double Cash { get => View.cashBar.Value; set => View.cashBar.Value = value; }

    public double Gems { get => View.cashBarGem.Value; set => View.cashBarGem.Value = value; }
    public int CurrentLevel { get => View.levelProgress.CurrentLevel; set => View.levelProgress.CurrentLevel = value; }
    public float LevelProgress { get => View.levelProgress.Progress; set => View.levelProgress.Progress = value; }

    private static bool IsCrewmateMode => CrewmateGameplayManager.Required.IsCrewmateGameplay;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.buttonsBar.EventRestart += RestartHandler;
        View.buttonsBar.EventSettings += SettingsHandler;

        // The first level is entered without the lobby, which would fill the counters.
        var saveBox = SaveBoxLoader.Load();
        SetCashValue(saveBox.coins).SetGemValue(saveBox.eventCoins);
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    public InGameController ShowCashBar(bool aVisible)
    {
        View.cashBar.Show(aVisible);
        View.cashBarGem.Show(aVisible);
        return this;
    }

    public InGameController ShowProgressBar(bool aVisible)
    {
        View.levelProgress.Show(aVisible);
        return this;
    }

    public InGameController ShowRestartButton(bool aVisible)
    {
        View.buttonsBar.Show(aVisible);
        return this;
    }

    public void ShowBriefing(bool aToggle)
    {
        View.ShowBriefing(MakeWayForBanner(aToggle));
        View.SetBriefingText(IsCrewmateMode ? "NOW HIDE!" : "FIND THEM ALL!");
    }

    public void ShowSiren(bool aToggle) => View.ShowSiren(MakeWayForBanner(aToggle));

    /// <summary>For a level that ends under a banner: takes it down, and brings back only the counters.</summary>
    public InGameController ClearBanners()
    {
        if (View.briefing.Active || View.policeSiren.Active)
        {
            View.ShowBriefing(false);
            View.ShowSiren(false);
            ShowCashBar(true);
        }

        return this;
    }

    public void ShowHiddenAlert(bool aToggle)
    {
        if (!aToggle)
        {
            View.HideHidden();
        }
        else if (!IsCrewmateMode && StageController.IsLevelInPlay)
        {
            View.ShowHidden();
        }
    }

    public InGameController SetCashValue(int aValue)
    {
        View.cashBar.SetValue(aValue);
        return this;
    }

    /// <summary>Lets a counter in view count to the amount, as it does for a payout; a hidden one shows it at once.</summary>
    public InGameController CountCashTo(int aValue)
    {
        if (View.cashBar.Owner.IsActiveInScene)
        {
            Cash = aValue;
        }
        else
        {
            SetCashValue(aValue);
        }

        return this;
    }

    public InGameController SetGemValue(int aValue)
    {
        View.cashBarGem.SetValue(aValue);
        return this;
    }

    public InGameController SetProgress(float aValue)
    {
        View.levelProgress.SetProgress(aValue);
        return this;
    }

    public InGameController SetupProgressBar(BiomeProgressItem.ItemKind[] aSlots, int aCurrentIndex)
    {
        View.ToggleProgress(true);
        View.UpdateProgress(aSlots, aCurrentIndex);
        return this;
    }

    public InGameController ToggleTimerBar(bool aToggle)
    {
        View.ToggleTimer(aToggle);
        return this;
    }

    public InGameController SetupTimerBar(float aStageTimeToWin)
    {
        ToggleTimerBar(true).UpdateTimer(aStageTimeToWin);
        return this;
    }

    public void UpdateTimer(float aCurrentTime) => View.SetTimer(Maths.Round(aCurrentTime));

    /// <summary>Where flying coins land.</summary>
    public Vector3 GetCashBarPosition() => View.cashBar.Transform.Position + CoinTargetOffset;

    public void RestartHandler()
    {
        if (StageController.IsLevelInPlay)
        {
            SceneChange.BeginRestart(InterPlace.LevelRestart, RestartLevel);
        }
    }

    public void RestartLevel()
    {
        EventSceneReload?.Invoke();
        GameManager.PutControlsAway();
        SceneChange.ReloadLevel(Game.LevelManager);
    }

    /// <summary>The level goes on behind the settings, and may be over by the time they close.</summary>
    public void SettingsHandler()
    {
        var stick = Menu.Of<TouchStickController>();
        Hide();
        stick.SetEnable(false).OnTouch(null);
        Menu.Of<SettingsController>().OnNext(() =>
        {
            Show();
            if (StageController.IsLevelInPlay)
            {
                stick.SetEnable(true).OnTouch(null);
            }
        }).Show();
    }

    /// <summary>Swaps the bars for a banner or back, and says whether the banner may show. Outside a level neither does.</summary>
    private bool MakeWayForBanner(bool aToggle)
    {
        if (!StageController.IsLevelInPlay)
        {
            return false;
        }

        ShowCashBar(!aToggle).ShowProgressBar(!aToggle).ShowRestartButton(!aToggle);
        return aToggle;
    }
}
