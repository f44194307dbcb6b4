/*
 * Dresses and animates one cell of the grid. Initialize places it, wires its click and clears it;
 * the setters then fill it, and Clear strips it for another use. Locked, new and selected are kept
 * nowhere but in the Active flags of their widgets. The order of setters counts, because IsLock,
 * Clear and SetIconColor all write the icon's colour and the last one wins.
 */
using System.Globalization;

namespace Halvorn;

/// <summary>One body part or skin in the grid.</summary>
public sealed class CharacterScrollItem : UIElement
{
    private const int TutorialId = 1;
    private const int MostPlainStars = 3;

    public UIButtonTrigger button;
    public Widget inner;
    public Sprite sprBackground;
    public Sprite sprGlow;
    public Sprite sprIcon;
    public Color lockedIconColor = Color.White;
    public Color unlockedIconColor = Color.White;
    public ColorRarity colorRarity;

    /// <summary>Shown on the rarest items.</summary>
    public SceneObject effect;

    public Widget starsGroup;
    public Widget[] stars;
    public float starStep = 28f;
    public Label lblTitle;
    public Label lblDescription;
    public Widget priceGroup;
    public Label lblPrice;
    public Sprite sprCoin;
    public Widget rewardGroup;
    public Label lblRewardCount;
    public Widget lockGroup;
    public Widget newMark;
    public Widget selectedMark;
    public TutorialTarget? tutTarget;

    private int _id;
    private bool _isEventItem;

    public event Action<int>? EventItemClick;

    public bool IsNew => newMark.Active;

    public bool IsSelected => selectedMark.Active;

    public bool IsLock
    {
        get => lockGroup.Active;
        // Lock and stars trade places. The icon's colour is overwritten here, so a tint has to be
        // set afterwards, as SkinShelf.Present does.
        set
        {
            (lockGroup.Active, starsGroup.Active) = (value, !value);
            inner.Alpha = value ? 0.5f : 1f;
            sprIcon.Color = value ? lockedIconColor : unlockedIconColor;
        }
    }

    /// <summary>Seven significant digits, which hide the noise of single precision: 0.15 × 100 reads "15".</summary>
    public static string Format(float aValue) => aValue.ToString("G7", CultureInfo.InvariantCulture);

    public void Initialize(ScrollView aScrollView, int aId)
    {
        Transform.SetParent(aScrollView.Content, keepWorldPose: false);
        (_id, Owner.Name) = (aId, $"Item{aId}");
        button.EventClick += () => EventItemClick?.Invoke(_id);
        Clear();
    }

    /// <summary>Takes off whatever its last use left on it.</summary>
    public void Clear()
    {
        IsLock = false;
        lblDescription.Active = priceGroup.Active = selectedMark.Active = newMark.Active = rewardGroup.Active = false;
        SetIconColor(Color.White);
        SetStars(0);
    }

    public void SetStars(int aCount)
    {
        // No more stars can show than there are widgets, but the raw count still picks the colours
        // and the effect: a count of 5 with three widgets shows three stars and turns the effect
        // on.
        var shown = Math.Clamp(aCount, 0, stars.Length);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Active = i < shown;
            // Centres the shown stars on the group: at a step of 28, three stand at -28, 0 and 28,
            // and two at -14 and 14.
            stars[i].Position = Vector3.Right * starStep * (i - (shown - 1) / 2f);
        }

        var colors = colorRarity.Get(aCount);
        (effect.Active, sprGlow.Color, sprBackground.Color) = (aCount > MostPlainStars, colors.primary, colors.secondary);
    }

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    /// <summary>What does not fit on one line at the least size of letters goes on to a second.</summary>
    public void SetDescription(string aText) => lblDescription.Text = aText;

    public void SetIcon(string aSpriteName) => sprIcon.SpriteName = aSpriteName;

    public void SetIconColor(Color aColor) => sprIcon.Color = aColor;

    /// <summary>
    /// Writes the text but leaves priceGroup as it is; after Clear it takes ShowPrice to make the
    /// price visible.
    /// </summary>
    public void SetPrice(float aPrice)
    {
        Log.Info($"SetPrice isEventItem = {_isEventItem}");
        WritePrice(Format(aPrice), aHasCoin: true);
    }

    /// <summary>
    /// The event text borrows the price label, so the price group has to be shown with it. False
    /// only stores the flag and leaves the label alone.
    /// </summary>
    public void SetEvent(bool aIsEventItem)
    {
        _isEventItem = aIsEventItem;
        if (aIsEventItem)
        {
            Log.Info("isEventItem");
            WritePrice("EVENT ONLY", aHasCoin: false);
            (rewardGroup.Active, priceGroup.Active) = (false, true);
        }
    }

    public void ShowPrice(bool aIsVisible) => priceGroup.Active = aIsVisible;

    public void ShowDescription(bool aIsVisible) => lblDescription.Active = aIsVisible;

    public void ShowIsNew(bool aIsVisible) => newMark.Active = aIsVisible;

    public void ShowSelected(bool aIsVisible) => selectedMark.Active = aIsVisible;

    public void ShowRewardGroupWithCount(bool aIsVisible, int aRewardCount) =>
        (rewardGroup.Active, lblRewardCount.Text) = (aIsVisible, aRewardCount.ToString(CultureInfo.InvariantCulture));

    public void Bounce() => sprIcon.ScaleTo(1f, 0.35f, from: 1.4f).Eased(Ease.OutBack);

    public void Shake() => inner.MoveTo(inner.Home, 0.3f, from: inner.Home + Vector3.Right * 12f).Eased(Ease.OutBack);

    public void Show()
    {
        Active = true;
        // Each Show of the item with this id hands its button to the tutorial target before the
        // step is added.
        if (tutTarget is not null && _id == TutorialId)
        {
            tutTarget.AssignButton(button);
            TutorialManager.Required.AddStep(tutTarget);
        }
    }

    public void Hide() => Active = rewardGroup.Active = false;

    // Without the coin, the text takes its room too.
    private void WritePrice(string aText, bool aHasCoin)
    {
        // A group 100 wide with a coin 20 wide leaves 80 for the text, moved 10 right of Home;
        // with no coin it gets all 100, at Home. Starting from Home keeps the shifts of repeated
        // calls from adding up.
        var room = aHasCoin ? sprCoin.Width : 0f;
        (lblPrice.Text, sprCoin.Active) = (aText, aHasCoin);
        (lblPrice.Width, lblPrice.Position) = (priceGroup.Width - room, lblPrice.Home + Vector3.Right * room / 2f);
    }
}
