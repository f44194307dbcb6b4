/*
 * Shows and fades itself but leaves timing and movement to FlyingLabelsController, which lowers
 * LifeTime, calls Hide when it runs out, and reuses the label once it is free and no longer
 * visible.
 */
namespace Halvorn;

/// <summary>A text that pops up, drifts and fades.</summary>
public sealed class FlyingLabel : UIElement
{
    public string kind = nameof(LabelKind.Default);
    public float initialLifeTime = 1f;

    /// <summary>Interface units a second.</summary>
    public float flyingSpeed = 10f;

    public string prefix = "";
    public string postfix = "";

    public float LifeTime { get; set; }

    /// <summary>True also while it fades out.</summary>
    public bool IsVisible { get; private set; }

    public bool IsFree { get; private set; } = true;
    public Vector3 WorldPosition { get; set; }
    public string Caption { get => Require<Label>().Text; set => Require<Label>().Text = value; }

    public int Value
    {
        get;
        // With the prefix "+", 5 reads "+5". Setting Caption directly leaves Value as it was.
        set => (field, Caption) = (value, FormattableString.Invariant($"{prefix}{value}{postfix}"));
    }

    public void Show()
    {
        (IsVisible, IsFree, LifeTime) = (true, false, initialLifeTime);
        FadeIn(0.5f, Ease.OutCirc);
        Widget.ScaleTo(1f, 0.25f, from: 0f).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        // Set before the fade ends: until IsVisible drops too, only a text of the same kind
        // spawned close by can take this label.
        IsFree = true;
        FadeOut(1f, Ease.InCubic, () => IsVisible = false);
    }
}
