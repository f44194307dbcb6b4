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
        return box;
    }

    // The game indexes these arrays without asking for their length.
    private static void Pad<T>(ref T[] aStored, T[] aFresh) => aStored = [.. aStored, .. aFresh.Skip(aStored.Length)];

    private sealed class Slot
    {
        public SaveBox SaveBox { get; } = Read();
    }
}
