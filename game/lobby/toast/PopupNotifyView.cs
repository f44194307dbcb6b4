namespace Halvorn;

/// <summary>A message that fades in, rises and fades out.</summary>
public sealed class PopupNotifyView : UIElement
{
    private const float FadeSeconds = 0.25f;
    private const float RiseSeconds = 1.5f;

    // Half the width of the short calls that follow a figure, which must not leave the screen with it.
    private const float EdgeMargin = 200f;

    public Label description;

    /// <summary>What rises and fades.</summary>
    public Widget container;

    /// <summary>The container's parent, which is what gets placed over a target.</summary>
    public Widget pin;

    private bool _isAnimate;
    private string _shown = "";
    private Transform? _target;
    private float _followSeconds;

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
        (Active, _isAnimate, _target, pin.Position, _shown) = (true, true, null, pin.Home, description.Text);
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

    public void Follow(Transform aTarget, float aDuration) => (_target, _followSeconds) = (aTarget, aDuration);

    public void PlaceOver(Transform aTarget)
    {
        var point = UiRoot.FromWorld(aTarget.Position + Vector3.Up);
        var room = Vector2.Max(Vector2.Zero, Widget.Size / 2f - new Vector2(EdgeMargin));
        pin.Position = Vector2.Clamp(point.XY, -room, room).WithZ();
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
