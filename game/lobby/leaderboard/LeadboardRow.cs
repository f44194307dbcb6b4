/*
 * Shows one player's flag, name and rank, with arrows that can point up and down. Fill writes the
 * texts and hands the rank to SetRank; CopyFrom feeds another row's shown texts back through Fill.
 * SetScroll places the widget from Position, so set Position first.
 */
namespace Halvorn;

/// <summary>One line of the leaderboard. Lines are reused: a free one is inactive.</summary>
public sealed class LeadboardRow : UIElement
{
    public Sprite sprFlag;
    public Label lblName;
    public Label lblPlace;
    public Sprite sprUp;
    public Sprite sprDown;

    private bool _isUsed;
    private int? _rank;

    public bool IsUsed { get => _isUsed; set => Active = _isUsed = value; }

    /// <summary>The row's height in the list, before scrolling.</summary>
    public float Position { get; set; }

    public int Index { get; set; }

    public void Fill(string? aFlag, string? aName, int aRank)
    {
        (sprFlag.SpriteName, lblName.Text) = (aFlag ?? "", aName ?? "");
        SetRank(aRank);
    }

    public void SetRank(int aRank)
    {
        // _rank starts as null, so the first call writes the text even for rank 0. A later call
        // with the same rank does nothing.
        if (aRank != _rank)
        {
            (_rank, lblPlace.Text) = (aRank, FormattableString.Invariant($"#{aRank}"));
        }
    }

    /// <summary>
    /// A source that was never ranked is copied as rank 0.
    /// </summary>
    public void CopyFrom(LeadboardRow aOther) => Fill(aOther.sprFlag.SpriteName, aOther.lblName.Text, aOther._rank ?? 0);

    public void ShowUpIndicator(bool aVisible) => sprUp.FadeShown(aVisible);

    public void ShowDownIndicator(bool aVisible) => sprDown.FadeShown(aVisible);

    public void HideIndicators() => sprUp.Active = sprDown.Active = false;

    public void SetScroll(float aY) => Widget.Position = Widget.Position with { Y = Position + aY };

    protected override void OnCreate() => Active = _isUsed;
}
