namespace Halvorn;

/// <summary>Counts the broken walls, and brings the chest out once a level.</summary>
public sealed class PickableRewardService : Component, IService
{
    private const int WallsForChest = 5;

    public Template chestPrefab;

    private PickableChest? _chest;
    private int _destroyedWallCount;
    private bool _isReadyForPick;

    /// <summary>Prepares for a new level.</summary>
    public void Initialize()
    {
        _destroyedWallCount = 0;
        _isReadyForPick = SaveBoxLoader.Load().displayLevelIndex > 1;
        GetChest().Init();
    }

    public void Clear() => GetChest().Hide();

    /// <param name="aOrigin">The wall that broke.</param>
    public void AddWallCount(Transform aOrigin)
    {
        if (++_destroyedWallCount >= WallsForChest && _isReadyForPick && !CrewmateGameplayManager.Required.IsCrewmateGameplay)
        {
            _isReadyForPick = false;
            GetChest().Show(aOrigin);
        }
    }

    public PickableChest GetChest() => _chest ??= chestPrefab.Instantiate(Transform).Require<PickableChest>();

    protected override void OnStart()
    {
        GameManager.Required.Service.Add(this);
        GetChest().Init();
    }
}
