/*
 * Builds a row of slots from a list of kinds, then repaints it as progress grows. BindData has to
 * come before SetProgress, which works on the slots that exist at that moment. SetProgress
 * overwrites the bound kinds with the plain or the completed one.
 */
namespace Halvorn;

/// <summary>The level's number and a slot for each enemy. The slots fill from the right.</summary>
public sealed class LevelProgress : SlidingBar
{
    private const float BackgroundInset = 30f;

    public Label currentLevel;
    public Sprite background;
    public Widget top;
    public Template itemPrefab;
    public float itemInterval = 10f;

    private readonly SlotRow _slots = new();

    public int CurrentLevel
    {
        get;
        set => currentLevel.Text = FormattableString.Invariant($"LEVEL {field = value}");
    }

    /// <summary>
    /// Only stores the number; SetProgress is what repaints the slots.
    /// </summary>
    public float Progress { get; set; }

    public void BindData(BiomeProgressItem.ItemKind[] aSlots, int aCurrentIndex)
    {
        var length = _slots.Rebuild(aSlots, itemPrefab, top, itemInterval);
        // An empty row has a length of minus one interval, -10 by default, so the width is held at
        // zero or more.
        background.Width = Math.Max(0, Maths.Round(length - BackgroundInset));
        background.Active = aSlots.Length > 0;

        // A police wave can bring more slots than there is room for.
        top.Scale = length > top.Width ? top.Width / length : 1f;
    }

    public void SetProgress(float aValue)
    {
        Progress = aValue;
        for (var i = 0; i < _slots.Count; i++)
        {
            var slot = _slots[i];
            // With five slots and a value of 2, the slots at 3 and 4 are completed, as they need 2
            // and 1; the slot at 2 needs 3.
            var isCompleted = aValue >= _slots.Count - i;
            // Compared before the kind is overwritten below, so a slot bounces when it becomes
            // completed and not on each later call.
            if (isCompleted && slot.Kind != BiomeProgressItem.ItemKind.BasicCompleted)
            {
                slot.Widget.ScaleTo(1f, 0.3f, from: 1.8f).Eased(Ease.OutBack);
            }

            slot.Active = true;
            slot.Kind = isCompleted ? BiomeProgressItem.ItemKind.BasicCompleted : BiomeProgressItem.ItemKind.Basic;
        }
    }
}
