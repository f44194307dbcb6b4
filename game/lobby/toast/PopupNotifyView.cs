namespace Halvorn;

/// <summary>A message that fades in, rises and fades out.</summary>
public sealed class PopupNotifyView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float RiseSeconds = 1.5f;

    // Half the width of the short calls that follow a figure, which must not leave the screen with it.
    private const float EdgeMargin = 200f;

    // The toast can be read from this far below its place, and ends this far above it.
    private const float RiseDepth = 92f;
    private const float RiseTop = 25f;
    private const float SpotStep = 20f;
    private const float Faint = 0.05f;

    public Label description;

    /// <summary>The letters' size of a call of the game's own, read mid-screen; one over a target keeps the label's own.</summary>
    public float callSize = 64f;

    /// <summary>What rises and fades.</summary>
    public Widget container;

    /// <summary>The container's parent, which is what gets placed over a target.</summary>
    public Widget pin;

    private bool _isAnimate;
    private string _shown = "";
    private Transform? _target;
    private float _followSeconds;
    private float _overTargetSize;

    public delegate void PopupNotifyViewDelegate();

    public event PopupNotifyViewDelegate? EventComplete;

    /// <summary>
    /// A new text while another plays starts afresh at the toast's own place, so that it is read in full and not over
    /// whatever the last one followed.
    /// </summary>
    public void Show()
    {
        if (_isAnimate && description.Text == _shown)
        {
            return;
        }

        container.StopTweens();
        (Active, _isAnimate, _target, _shown) = (true, true, null, description.Text);
        Size(callSize);
        pin.Position = ClearSpot();
        container.FadeTo(1f, FadeSeconds, from: 0f).Eased(Ease.OutSine);
        container.MoveTo(Vector3.Zero, RiseSeconds, from: Vector3.Up * -100f).OnComplete(() =>
        {
            container.MoveTo(Vector3.Up * 25f, FadeSeconds).Eased(Ease.InSine);
            container.FadeTo(0f, FadeSeconds).OnComplete(() =>
            {
                Hide();
                EventComplete?.Invoke();
            });
        });
    }

    public void Hide()
    {
        container.StopTweens();
        Active = _isAnimate = false;
    }

    private void Size(float aSize) => description.Style = description.Style with { Size = aSize };

    /// <summary>
    /// The layout's place, or the nearest one up or down the screen where the toast, while it can be read, meets none
    /// of the pictures and texts of the screens over the topmost dimmer, nor any text beneath. It keeps clear of the
    /// buttons beneath as well, where a place for that is to be had.
    /// </summary>
    private Vector3 ClearSpot() => ClearSpot(Obstacles(aWithButtonsBeneath: true)) ?? ClearSpot(Obstacles(aWithButtonsBeneath: false)) ?? pin.Home;

    private Vector3? ClearSpot(List<Rect> aShown)
    {
        var reach = Widget.Size.Y / 2f - description.Height;
        var home = pin.Home;
        var box = description.WorldRect;
        var lift = -pin.Position.Y - container.Position.Y;
        for (var step = 0; step * SpotStep / 2f < Widget.Size.Y; step++)
        {
            var offset = (step + 1) / 2 * SpotStep * (step % 2 == 0 ? -1f : 1f);
            var spot = home with { Y = home.Y + offset };
            var span = new Rect(box.Min + new Vector2(0f, spot.Y + lift - RiseDepth), box.Max + new Vector2(0f, spot.Y + lift + RiseTop));
            if (Math.Abs(span.Center.Y) < reach && !aShown.Exists(rect => !rect.Intersect(span).IsEmpty))
            {
                return spot;
            }
        }

        return null;
    }

    private List<Rect> Obstacles(bool aWithButtonsBeneath)
    {
        var views = Transform.Parent?.Children.Select(child => child.Owner.Get<Widget>())
            .OfType<Widget>().Where(view => view != Widget && view.Owner.IsActiveInScene && view.Alpha > Faint)
            .OrderBy(view => view.DrawLayer ?? 0).ToList() ?? [];
        var front = Math.Max(0, views.FindLastIndex(view => view.GetAllInChildren<Plate>().Exists(plate => IsCovering(view, plate))));
        return [.. views.SelectMany((view, index) => view.GetAllInChildren<Widget>()
            .Where(part => (part is Label || (index >= front ? part is Sprite : aWithButtonsBeneath && IsButton(part))) && Seen(part, view) > Faint)
            .Select(part => part.WorldRect))];
    }

    /// <summary>A button, but not a catcher of presses over the whole screen.</summary>
    private bool IsButton(Widget aPart) => aPart is { TakesInput: true } and not Plate && aPart.WorldRect.Size.X < Widget.Size.X;

    private bool IsCovering(Widget aView, Plate aPlate) =>
        Seen(aPlate, aView) > 0.3f && aPlate.WorldRect.Size.X >= Widget.Size.X && aPlate.WorldRect.Size.Y >= Widget.Size.Y;

    private static float Seen(Widget aPart, Widget aView)
    {
        var alpha = 1f;
        for (var each = aPart.Transform; each is not null && each != aView.Transform.Parent; each = each.Parent)
        {
            alpha *= each.Owner.Get<Widget>()?.Alpha ?? 1f;
        }

        return alpha;
    }

    public void Follow(Transform aTarget, float aDuration)
    {
        (_target, _followSeconds) = (aTarget, aDuration);
        Size(_overTargetSize);
    }

    public void PlaceOver(Transform aTarget)
    {
        Size(_overTargetSize);
        var point = UiRoot.FromWorld(aTarget.Position + Vector3.Up);
        var room = Vector2.Max(Vector2.Zero, Widget.Size / 2f - new Vector2(EdgeMargin));
        pin.Position = Vector2.Clamp(point.XY, -room, room).WithZ();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _overTargetSize = description.Style.Size;
    }

    protected override void OnLateUpdate()
    {
        if (_target is { IsDestroyed: true })
        {
            Hide();
        }
        else if (_target is not null)
        {
            PlaceOver(_target);
            _followSeconds -= Clock.Delta;
            _target = _followSeconds < 0f ? null : _target;
        }
    }
}
