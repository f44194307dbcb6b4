using System.Globalization;
using Halvorn;

namespace QuestEvents.QuestTimer;

/// <summary>
/// Keeps the renew times in the save record: each is its UTC ticks with the top bit set, in decimal, and "0" is none.
/// </summary>
public sealed class QuestTimerLoader
{
    private const long LocalFlag = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public List<DateTime> Load() => [.. SaveBoxLoader.Load().eventQuestRenewTimers.Select(ConvertStringTimeToDateTime)];

    public void Save(List<DateTime> aTimers)
    {
        var saveBox = SaveBoxLoader.Load();
        for (var slot = 0; slot < aTimers.Count; slot++)
        {
            var packed = aTimers[slot] == DateTime.MinValue ? 0 : aTimers[slot].Ticks | LocalFlag;
            saveBox.eventQuestRenewTimers[slot] = packed.ToString(CultureInfo.InvariantCulture);
        }

        SaveBoxLoader.Write(saveBox);
    }

    /// <summary>Text that is no date reads as none.</summary>
    public DateTime ConvertStringTimeToDateTime(string aTime) =>
        long.TryParse(aTime, CultureInfo.InvariantCulture, out var packed) && (packed & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(packed & TicksMask, DateTimeKind.Utc)
            : DateTime.MinValue;
}
