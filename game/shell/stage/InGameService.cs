namespace Halvorn;

/// <summary>The coins picked up in a level, and whether its walls may be broken.</summary>
public sealed class InGameService : Component, IService
{
    private float _additionGoldValue = 1f;

    public SaveBox CurrentSaveBox => SaveBoxLoader.Load();
    public bool CanDestroyWalls { get; set; }

    /// <summary>Prepares for a new level.</summary>
    public void Initialize()
    {
        _additionGoldValue = 1f;
        CanDestroyWalls = RemoteConfig.IsOn(ConfigId.WallDestroy);
        Service.Of<PickableRewardService>().Initialize();
    }

    /// <summary>The coins are stored with the next write of the save record.</summary>
    public void AddCoins(int aCoins)
    {
        CurrentSaveBox.AddCoins(Multiplied(aCoins));
        Menu.Of<InGameController>().SetCashValue(CurrentSaveBox.coins);
    }

    public void ShowFlyingCoins(int aCashValue, Transform aTarget) =>
        Menu.Of<FlyingLabelsController>()
            .SpawnLabel(Multiplied(aCashValue), aTarget.Position, LabelKind.Coin, FlyingLabelsController.ValueMode.Add);

    public void SaveAndReset() => SaveBoxLoader.Write(CurrentSaveBox);

    /// <summary>Sets the factor on this level's coins.</summary>
    public void SetAdditionalGoldValue(float aValue) => _additionGoldValue = aValue;

    protected override void OnStart() => GameManager.Required.Service.Add(this);

    private int Multiplied(int aCoins) => Maths.Round(_additionGoldValue * aCoins);
}
