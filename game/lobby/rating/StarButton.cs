namespace Halvorn;

/// <summary>One star of a rating: an empty outline, and a filled star that pops up in it.</summary>
public sealed class StarButton : UIElement
{
    private const float PopTime = 0.25f;

    public Sprite sprBackground;
    public Sprite sprStar;

    public event Action<int>? EventClick;

    public int Index { get; set; }
    public bool IsSelected { get; private set; }

    public void SetActivity(bool aActivity)
    {
        if (aActivity == IsSelected)
        {
            return;
        }

        IsSelected = aActivity;
        var (from, to) = aActivity ? (0f, 1f) : (1f, 0f);
        sprStar.Active = true;
        sprStar.FadeTo(to, PopTime, from).Eased(Ease.OutBack);
        sprStar.ScaleTo(to, PopTime, from).Eased(Ease.OutBack).OnComplete(() => sprStar.Active = aActivity);
    }

    protected override void OnCreate() => Require<UIButtonTrigger>().EventClick += () => EventClick?.Invoke(Index);
}
