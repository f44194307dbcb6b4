namespace Halvorn;

/// <summary>An offer that shows its goods as models, on a panel that fades and slides into place.</summary>
public abstract class ModelOfferView : UIElement
{
    public Widget center;
    public Label lblTitle;
    public Label lblDescription;
    public Label lblCount;

    /// <summary>Marks the claim as costing a video.</summary>
    public SceneObject adGroup;
    public Curve appearCurve;
    public float appearTime;
    public Vector3 visiblePosition;
    public Vector3 hiddenPosition;

    private Action? _onClose;

    /// <summary>Raised when the view has gone.</summary>
    public event Action? EventClose;

    public virtual void Show()
    {
        Active = true;
        AddHandlers();
        Hear(true);
        Slide(1f, visiblePosition);
    }

    public virtual void Hide()
    {
        RemoveHandlers();
        Hear(false);
        Slide(0f, hiddenPosition).OnComplete(() =>
        {
            OnGone();
            Active = false;
            EventClose?.Invoke();
            OneShot.Fire(ref _onClose);
        });
    }

    public abstract void ShowModel(bool aVisible);

    /// <summary>Runs when the card has faded out, with its models on it until then.</summary>
    protected virtual void OnGone()
    {
    }

    public void ShowRewardGroup(bool aVisible) => adGroup.Active = aVisible;

    /// <summary>Sets a callback that runs once, when the view has gone.</summary>
    public void OnClose(Action aCallback) => _onClose = aCallback;

    protected override void OnCreate() => (center.Alpha, center.Position) = (0f, hiddenPosition);

    // A card on its way out would not act on a press, so its buttons let the press through to the stick beneath, and
    // never shrink under a finger as if they had taken it.
    private void Hear(bool aIsHeard)
    {
        foreach (var button in GetAllInChildren<UIButtonTrigger>(includeInactive: true))
        {
            button.IsHeard = aIsHeard;
        }
    }

    private Tween Slide(float aAlpha, Vector3 aPosition)
    {
        center.MoveTo(aPosition, appearTime).Eased(appearCurve);
        return center.FadeTo(aAlpha, appearTime).Eased(appearCurve);
    }
}
