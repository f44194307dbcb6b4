/*
 * Builds the five stars, lights them up to the clicked one and plays the smile for a rating.
 * OnCreate makes the stars from a template and listens to each; a click on the star with index 2
 * lights three. The rate button reports how many are selected at that moment, which may be zero.
 */
namespace Halvorn;

public sealed class RateUsView : TitledPopupView
{
    private const int StarCount = 5;

    public Label lblTitle;
    public Label lblDesc;
    public UIButtonTrigger btnRate;
    public UIButtonTrigger btnMaybeLater;
    public Template starPrefab;
    public Widget container;

    /// <summary>The distance between the stars' centres.</summary>
    public float interval = 86f;

    public Sprite sprSmile;

    /// <summary>By the number of stars.</summary>
    public string[] ratingSmiles = [];

    private readonly List<StarButton> _stars = [];

    public event Action<int>? EventRate;
    public event Action? EventMaybeLater;

    public void Reset() => LightStars(0);

    public int GetStarsAmount() => _stars.Count(aStar => aStar.IsSelected);

    public void ShowMaybeLaterButton(bool aVisible) => btnMaybeLater.Widget.FadeShown(aVisible);

    public void SpawnSmile(int aRating)
    {
        // The index is the number of stars itself, so five stars need six entries in ratingSmiles.
        // A rating without an entry shows no smile.
        if (aRating < 0 || aRating >= ratingSmiles.Length)
        {
            return;
        }

        sprSmile.SpriteName = ratingSmiles[aRating];
        sprSmile.Active = true;
        sprSmile.FadeTo(1f, 0.25f, from: 0f).Eased(Ease.OutBack);
        sprSmile.ScaleTo(1f, 0.25f, from: 0f).Eased(Ease.OutBack);
        sprSmile.MoveTo(Vector3.Up * 500f, 1.5f, from: Vector3.Up * 90f).Delayed(0.25f).Eased(Ease.InSine)
            .OnComplete(() => sprSmile.FadeTo(0f, 0.25f, from: 1f).Eased(Ease.InSine));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnRate, () => EventRate?.Invoke(GetStarsAmount()));
        Relay(btnMaybeLater, () => EventMaybeLater?.Invoke());
        for (var i = 0; i < StarCount; i++)
        {
            var star = starPrefab.Instantiate(container.Transform).Require<StarButton>();
            star.Owner.Name = $"Star{i + 1}";
            star.Index = i;
            // Centres the row: i - 2 runs from -2 to 2, so an interval of 86 gives -172, -86, 0,
            // 86 and 172.
            star.Widget.Position = Vector3.Right * interval * (i - StarCount / 2);
            star.EventClick += StarClickHandler;
            _stars.Add(star);
        }
    }

    private void StarClickHandler(int aIndex)
    {
        // Handlers are removed once a rating is sent or the popup closes, and clicks are dropped
        // from then on.
        if (HasHandlers)
        {
            LightStars(aIndex + 1);
        }
    }

    private void LightStars(int aCount) => _stars.ForEach(aStar => aStar.SetActivity(aStar.Index < aCount));
}
