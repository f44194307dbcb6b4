namespace Halvorn;

/// <summary>For some seconds of a level that began with the booster offer, sells three other boosters for a video.</summary>
public sealed class SideBoosterController : ScreenController<SideBoosterView>, IExecuteSystem
{
    private const int Offered = 3;

    private BoosterData[] _data = [];
    private float _timer;
    private bool _isActive;

    /// <summary>True once a booster was taken or the time ran out; police waves then no longer bring the panel back.</summary>
    public bool IsBoosterClicked { get; set; }

    /// <summary>Whether this level began with the booster offer.</summary>
    public bool BoosterLobbyFlag { get; set; }

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.Init();
        View.EventBoosterClicked += OnBoosterClicked;
    }

    public override void Show()
    {
        if (!RemoteConfig.IsOn(ConfigId.SideBooster)
            || SaveBoxLoader.Load().displayLevelIndex < RemoteConfig.GetConfigAsInt(ConfigId.BoosterLvl))
        {
            return;
        }

        var service = Service.Of<BoosterService>();
        _data = service.GetRandomArrayExclude(service.LastBooster?.Name, Offered);
        for (var i = 0; i < _data.Length; i++)
        {
            View.SetButtonCaption(i, _data[i].title);
            View.SetButtonIcon(i, _data[i].spriteName);
            View.SetButtonId(i, i);
            View.ShowButton(i);
        }

        RefreshLoading();
        (IsBoosterClicked, _isActive, _timer) = (false, true, RemoteConfig.GetConfigAsInt(ConfigId.SideBoostT));
        View.Show();
    }

    public override void Hide() => Hide(false);

    /// <param name="aForce">At once, without the slide.</param>
    public void Hide(bool aForce)
    {
        _isActive = false;
        View.Hide(aForce);
    }

    public void Execute()
    {
        if (_isActive && (_timer -= Clock.Delta) <= 0f)
        {
            Close();
        }
    }

    private void Close()
    {
        IsBoosterClicked = true;
        Hide();
    }

    private void RefreshLoading() => Array.ForEach(View.buttons, aSlot => aSlot.button.WaitForRewardedAd());

    private void OnBoosterClicked(int aId)
    {
        if (aId < 0 || aId >= _data.Length)
        {
            A.Warning($"ID {aId} not found into random booster list!");
            return;
        }

        // Taken now, since a wave can redraw the panel before the video has closed.
        var (booster, stage) = (_data[aId], StageController.Instance);
        RewardedOffer.Show(RewardPlace.GetBooster, () =>
        {
            if (stage.IsAlive() && !stage.IsOver)
            {
                StatsWrapper.Track(TrackId.ApplyBoosterSide, "name", booster.trackId);
                Service.Of<BoosterService>().ApplyBooster(booster);
                Close();
            }
        }, RefreshLoading);
    }
}
