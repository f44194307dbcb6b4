/*
 * Lays out a slot for each level and animates the whole bar. BindData comes first, since it builds
 * the slots that the other methods walk through and places the pointer. The controller then hides
 * the icons, slides the bar in and, a moment later, pops the icons in one by one.
 */
namespace Halvorn;

/// <summary>The lobby's row of levels, with a pointer on the one to be played.</summary>
public sealed class BiomeProgressBarView : UIElement
{
    private const float SlideSeconds = 0.5f;

    public Widget top;
    public Widget pointer;
    public Sprite background;
    public Sprite startBiomeSprite;
    public Sprite endBiomeSprite;
    public Template itemPrefab;
    public float itemInterval = 2f;
    public float padding = 200f;

    private readonly SlotRow _slots = new();
    private int _currentIndex;

    /// <summary>
    /// False for an empty row or an index outside it; the pointer is then neither moved nor popped
    /// in, and stays invisible after HideIcons.
    /// </summary>
    private bool HasCurrentSlot => _currentIndex >= 0 && _currentIndex < _slots.Count;

    public void BindData(BiomeProgressItem.ItemKind[] aList, int aCurrentIndex)
    {
        _currentIndex = aCurrentIndex;
        // Rebuild must run before the pointer is placed, because it positions the new slots. Three
        // slots 100 wide at the default spacing give 3 * 100 + 2 * 2 = 304, and 704 with the
        // padding.
        background.Width = Maths.Round(_slots.Rebuild(aList, itemPrefab, top, itemInterval) + 2f * padding);
        if (HasCurrentSlot)
        {
            pointer.Position = _slots[_currentIndex].Widget.Position;
        }
    }

    public void Show()
    {
        top.MoveTo(this.AtTop(top), SlideSeconds, from: this.AboveTop(top)).Eased(Ease.OutCubic).Unscaled();
        FadeIn(SlideSeconds, Ease.OutSine).Unscaled();
    }

    public void Hide()
    {
        top.MoveTo(this.AboveTop(top), SlideSeconds).Eased(Ease.OutCubic).Unscaled();
        FadeOut(SlideSeconds, Ease.OutCubic).Unscaled();
    }

    public void HideIcons()
    {
        pointer.Alpha = 0f;
        for (var i = 0; i < _slots.Count; i++)
        {
            _slots[i].HideIcon();
        }
    }

    /// <summary>Pops the icons in from left to right, this many seconds apart.</summary>
    public void AnimateIcons(float aDelay)
    {
        for (var i = 0; i < _slots.Count; i++)
        {
            // With a delay of 0.05 the third icon starts after 0.1 seconds; the pointer waits as
            // long as the icon of its own slot.
            _slots[i].AnimateIcon(i * aDelay);
        }

        if (HasCurrentSlot)
        {
            After(_currentIndex * aDelay, () => BiomeProgressItem.PopIn(pointer));
        }
    }
}
