namespace Halvorn;

/// <summary>The coins picked up in a level and those on their way, and whether its walls may be broken.</summary>
public sealed class InGameService : Component, IService
{
    private float _additionGoldValue = 1f;

    // The coins that the level has thrown to the player and that have not landed yet.
    private OwedReward _onTheirWay;
    private bool _isUnwritten;

    public SaveBox CurrentSaveBox => SaveBoxLoader.Load();
    public bool CanDestroyWalls { get; set; }

    /// <summary>Prepares for a new level.</summary>
    public void Initialize()
    {
        _additionGoldValue = 1f;
        CanDestroyWalls = RemoteConfig.IsOn(ConfigId.WallDestroy);
        StageController.Instance?.EventEnded += BookLevelCoins;
        Service.Of<PickableRewardService>().Initialize();
    }

    /// <summary>The coins are stored with the next write of the save record, at the latest when the level ends.</summary>
    public void AddCoins(int aCoins) => Pay(Worth(aCoins));

    /// <summary>
    /// From now on the level owes the player these coins, though they land later. What has not landed when the level
    /// ends, or when the game closes, is booked then.
    /// </summary>
    public void Owe(int aCoins) => _onTheirWay.Owe(aCoins, Pay);

    /// <summary>An owed coin has landed: pays it, if it is still owed, and says how much that was.</summary>
    public int PayOwed(int aCoins) => _onTheirWay.HandOver(aCoins);

    /// <summary>What coins of that value pay in this level.</summary>
    public int Worth(int aCoins) => Maths.Round(_additionGoldValue * aCoins);

    public void ShowFlyingCoins(int aCashValue, Transform aTarget) =>
        Menu.Of<FlyingLabelsController>()
            .SpawnLabel(Worth(aCashValue), aTarget.Position, LabelKind.Coin, FlyingLabelsController.ValueMode.Add);

    public void SaveAndReset()
    {
        _isUnwritten = false;
        SaveBoxLoader.Write(CurrentSaveBox);
    }

    /// <summary>Sets the factor on this level's coins.</summary>
    public void SetAdditionalGoldValue(float aValue) => _additionGoldValue = aValue;

    protected override void OnCreate()
    {
        _onTheirWay = new OwedReward();
        App.Quitting += BookLevelCoins;
    }

    protected override void OnStart() => GameManager.Required.Service.Add(this);

    protected override void OnDestroy()
    {
        App.Quitting -= BookLevelCoins;
        _onTheirWay.Dispose();
    }

    private void Pay(int aCoins)
    {
        CurrentSaveBox.AddCoins(aCoins);
        _isUnwritten = true;
        Menu.Of<InGameController>().SetCashValue(CurrentSaveBox.coins);
    }

    // Whichever way the level is left, nothing that it paid or still owes is lost.
    private void BookLevelCoins()
    {
        _onTheirWay.HandOver();
        if (_isUnwritten)
        {
            SaveAndReset();
        }
    }
}
