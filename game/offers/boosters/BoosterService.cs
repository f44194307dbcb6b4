using System.Diagnostics.CodeAnalysis;

namespace Halvorn;

/// <summary>The kinds of booster: which comes next, which the player has, and when a declined offer returns.</summary>
public sealed class BoosterService : Component, IService
{
    /// <summary>In the order in which they are offered before a level.</summary>
    public BoosterData[] boosters;

    private readonly List<BoosterData> _attachedBoosters = [];

    /// <summary>The booster that was last handed out.</summary>
    public BoosterData? LastBooster { get; set; }

    /// <summary>False for some levels after the player has declined a booster.</summary>
    public bool IsBoosterLobby => !SaveBoxLoader.Load().boosterSkipped;

    private static Transform Player => GameManager.Required.PlayerController!.Transform;

    public BoosterData[] GetAll() => boosters;

    public BoosterData GetNext()
    {
        var save = SaveBoxLoader.Load();
        var index = IsIndex(save.currentBoosterIndex) ? save.currentBoosterIndex : 0;
        save.currentBoosterIndex = index + 1;
        SaveBoxLoader.Write(save);
        return LastBooster = boosters[index];
    }

    public BoosterData GetRandomBooster() => LastBooster = Rng.Pick(boosters);

    /// <summary>With equal chance, the boosters with the lowest ids or those with the highest.</summary>
    public BoosterData[] GetRandomArrayExclude(string? aExcludeId, int aCount)
    {
        var candidates = boosters.Where(aData => aData.Name != aExcludeId);
        var sorted = Rng.Range(0f, 2f) > 1f
            ? candidates.OrderBy(static aData => aData.id)
            : candidates.OrderByDescending(static aData => aData.id);
        BoosterData[] drawn = [.. sorted.Take(aCount)];
        Array.ForEach(drawn, static aData => Log.Info($"Element: {aData.Name}"));
        return drawn;
    }

    public bool TryGetBooster(string aId, [NotNullWhen(true)] out BoosterData? aData)
    {
        aData = Array.Find(boosters, aBooster => aBooster.Name == aId);
        return aData is not null;
    }

    public bool TryGetBoosterByIndex(int aIndex, [NotNullWhen(true)] out BoosterData? aData)
    {
        aData = IsIndex(aIndex) ? LastBooster = boosters[aIndex] : null;
        return aData is not null;
    }

    public void ApplyBooster(BoosterData aData)
    {
        aData.booster.Instantiate(Player);
        _attachedBoosters.Add(aData);
    }

    public bool HasAttachedBooster(BoosterData aData) => _attachedBoosters.Exists(aAttached => aAttached.Name == aData.Name);

    /// <param name="aForce">True builds every effect anew, for a new character; false is for a new weapon.</param>
    public void RestoreBoosters(bool aForce)
    {
        if (aForce)
        {
            _attachedBoosters.ForEach(static aData => aData.booster.Instantiate(Player));
        }
        else
        {
            Player.Owner.GetAllInChildren<Booster>().ForEach(static aBooster => aBooster.RestoreBooster());
        }
    }

    public void ResetAttachedBoosters() => _attachedBoosters.Clear();

    /// <summary>Counts a won level toward the return of a declined offer.</summary>
    public void CheckForBoosterView()
    {
        var save = SaveBoxLoader.Load();
        if (!save.boosterSkipped)
        {
            return;
        }

        if (++save.levelsAfterBoosterSkip >= RemoteConfig.GetConfigAsInt(ConfigId.BoosterSkip))
        {
            (save.levelsAfterBoosterSkip, save.boosterSkipped) = (0, false);
        }

        SaveBoxLoader.Write(save);
    }

    /// <summary>Logs one draw, for a developer.</summary>
    public void Test() => GetRandomArrayExclude("Booster_TimeToHunt", 3);

    protected override void OnStart() => GameManager.Required.Service.Add(this);

    private bool IsIndex(int aIndex) => aIndex >= 0 && aIndex < boosters.Length;
}
