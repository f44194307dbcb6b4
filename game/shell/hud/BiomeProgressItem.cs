/*
 * Draws itself from a table of looks: setting the kind finds the matching entry and copies its
 * sprites, sizes and colour onto the two sprites. SlotRow sets the kind first and measures the
 * slot afterwards. The icon can be hidden and popped in separately, through its alpha and scale,
 * without touching the kind.
 */
namespace Halvorn;

/// <summary>One slot of the level's or the lobby's progress bar.</summary>
public sealed class BiomeProgressItem : UIElement
{
    public Sprite sprBackground;
    public Sprite sprIcon;
    public SlotItem[] slotsSetup = [];

    public enum ItemKind
    {
        Basic,
        BasicCompleted,
        Gift,
        Hostage,
        MiniBoss,
        BigBoss,
        ExtendedCompleted,
        Sabotage,
    }

    public ItemKind Kind
    {
        get;
        set
        {
            field = value;
            // Runs on every assignment, even of the same kind, so a new slot gets its look
            // although its first kind may equal the enum's default.
            UpdateVisual();
        }
    }

    /// <summary>
    /// Follows the kind, as each look brings its own background size; read it only after the kind
    /// is set.
    /// </summary>
    public float Size => sprBackground.Width;

    public void UpdateVisual()
    {
        // The first entry of that kind wins. With no entry the previous look stays as it was.
        if (Array.Find(slotsSetup, aLook => aLook.kind == Kind) is { } look)
        {
            (sprBackground.SpriteName, sprBackground.Size) = (look.sprNameBackground, Vector2.Round(look.backgroundSize));
            (sprIcon.SpriteName, sprIcon.Size) = (look.sprNameIcon, Vector2.Round(look.iconSize));
            (sprIcon.Color, sprIcon.Active) = (look.iconColor, look.isHasIcon);
        }
    }

    public void HideIcon() => sprIcon.Alpha = 0f;

    public void AnimateIcon(float aDelay) => After(aDelay, () => PopIn(sprIcon));

    internal static void PopIn(Widget aWidget)
    {
        aWidget.ScaleTo(1f, 0.25f, from: 0f).Eased(Ease.OutBack);
        aWidget.FadeTo(1f, 0.25f, from: 0f).Eased(Ease.OutSine);
    }

    /// <summary>How a slot of one kind looks.</summary>
    public sealed class SlotItem
    {
        public ItemKind kind;
        public string sprNameBackground = "";
        public Vector2 backgroundSize;
        public bool isHasIcon;
        public string sprNameIcon = "";
        public Vector2 iconSize;
        public Color iconColor = Color.White;
    }
}
