using static Halvorn.BiomeProgressItem;

namespace Halvorn;

/// <summary>The lobby's row of ten levels: those done, the gifts ahead, and the boss at its end.</summary>
internal static class LevelRow
{
    private const int SlotCount = 10;

    /// <summary>Fills the bar with the ten levels that the player is among.</summary>
    public static BiomeProgressBarController BindLevels(this BiomeProgressBarController aBar)
    {
        var current = Math.Max(0, SaveBoxLoader.Load().levelIndex) % SlotCount;
        return aBar.BindData([.. Enumerable.Range(0, SlotCount).Select(aSlot => KindOf(aSlot, current))], current);
    }

    private static ItemKind KindOf(int aSlot, int aCurrent) => aSlot switch
    {
        _ when aSlot < aCurrent => ItemKind.BasicCompleted,
        0 or 2 or 4 => ItemKind.Gift,
        SlotCount - 1 => ItemKind.BigBoss,
        _ => ItemKind.Basic,
    };
}
