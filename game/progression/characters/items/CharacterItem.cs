/*
 * Draws one selectable portrait and reports clicks on it with its ID. Initialize comes first: it
 * places the item under the scroll content, wires the button and starts it unselected. The setters
 * return the item, so calls can be chained. The lock is only stored, while the new mark is itself
 * the record of being new.
 */
namespace Halvorn;

/// <summary>One character's portrait in the roster column.</summary>
public sealed class CharacterItem : UIElement
{
    public UIButtonTrigger button;
    public Sprite sprCharacter;
    public Sprite[] activeFrames;
    public Color[] activeColors;
    public Color[] inactiveColors;
    public Widget checkMark;
    public Widget newMark;

    public event Action<CharacterItem, int>? EventCharacterClick;

    public int ID { get; private set; }
    public bool IsSelected { get; private set; }
    public bool IsLocked { get; private set; }
    public bool IsNew => newMark.Active;

    public void Initialize(ScrollView aScrollView, int aId)
    {
        Transform.SetParent(aScrollView.Content, keepWorldPose: false);
        Owner.Name = $"Character{aId}";
        SetId(aId).SetActive(false, aIsAnimate: false);
        // ID is read at the moment of the click, so a later SetId changes what is reported. A
        // second Initialize would report each click twice.
        button.EventClick += () => EventCharacterClick?.Invoke(this, ID);
    }

    /// <summary>Gives it the selected look, or takes that away.</summary>
    public CharacterItem SetActive(bool aIsActive, bool aIsAnimate)
    {
        // Zip ends with the shorter array: three frames and two colours leave the third frame as
        // it was.
        foreach (var (frame, color) in activeFrames.Zip(aIsActive ? activeColors : inactiveColors))
        {
            frame.Color = color;
        }

        checkMark.Active = IsSelected = aIsActive;
        if (aIsActive && aIsAnimate)
        {
            checkMark.ScaleTo(1f, 0.25f, from: 0f).Eased(Ease.OutBack);
        }

        return this;
    }

    public CharacterItem SetIsLock(bool aIsLocked)
    {
        IsLocked = aIsLocked;
        return this;
    }

    public CharacterItem SetIsNew(bool aIsNew)
    {
        newMark.Active = aIsNew;
        return this;
    }

    public CharacterItem SetCharacterSprite(string aSpriteName)
    {
        sprCharacter.SpriteName = aSpriteName;
        return this;
    }

    public CharacterItem SetId(int aId)
    {
        ID = aId;
        return this;
    }

    public void Show() => Active = true;

    /// <summary>
    /// Deselects first, so a later Show brings the item back without its check mark.
    /// </summary>
    public void Hide() => SetActive(false, aIsAnimate: false).Active = false;
}
