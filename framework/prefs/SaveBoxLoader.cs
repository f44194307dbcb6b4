using Kilnworks.Prefs;

namespace Halvorn;

/// <summary>Owns the run's one save record.</summary>
public static class SaveBoxLoader
{
    /// <summary>Reads the record on the first call, and returns that same object ever after.</summary>
    public static SaveBox Load() => Engine.State<Slot>().SaveBox;

    public static void Write(SaveBox aSaveBox)
    {
        KilnPlayerPrefs.Serialize(aSaveBox);
        Preferences.Flush();
    }

    private static SaveBox Read()
    {
        var (box, fresh) = (new SaveBox(), new SaveBox());
        KilnPlayerPrefs.Deserialize(box);
        Pad(ref box.buttonUpgradeState, fresh.buttonUpgradeState);
        Pad(ref box.eventQuestRenewTimers, fresh.eventQuestRenewTimers);
        Pad(ref box.activeQuests, fresh.activeQuests);
        Limit(ref box.coins, 0, nameof(box.coins));
        Limit(ref box.eventCoins, 0, nameof(box.eventCoins));
        Limit(ref box.levelIndex, 0, nameof(box.levelIndex));
        Limit(ref box.displayLevelIndex, 1, nameof(box.displayLevelIndex));
        Limit(ref box.levelsAfterBoosterSkip, 0, nameof(box.levelsAfterBoosterSkip));
        Limit(ref box.runNumber, 0, nameof(box.runNumber));
        return box;
    }

    // Half the range leaves room for all that play can add, so that no count wraps round.
    private static void Limit(ref int aCount, int aLeast, string aKey)
    {
        var limited = Math.Clamp(aCount, aLeast, int.MaxValue / 2);
        if (limited != aCount)
        {
            aCount = limited;
            KilnPlayerPrefs.WarnDamaged(aKey, limited);
        }
    }

    // The game indexes these arrays without asking for their length.
    private static void Pad<T>(ref T[] aStored, T[] aFresh) => aStored = [.. aStored, .. aFresh.Skip(aStored.Length)];

    private sealed class Slot
    {
        public SaveBox SaveBox { get; } = Read();
    }
}
