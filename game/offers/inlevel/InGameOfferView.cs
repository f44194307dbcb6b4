namespace Halvorn;

/// <summary>A card that slides in during play, with a turning model and a claim button.</summary>
public sealed class InGameOfferView : UIElement
{
    public Widget center;
    public Label lblTitle;
    public Label lblDescription;
    public Label lblCount;
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnClose;
    public Transform modelHolder;

    /// <summary>Marks the claim as costing a video.</summary>
    public Widget adGroup;
    public Curve appearCurve;
    public float appearTime;
    public Vector3 visiblePosition;
    public Vector3 hiddenPosition;
    public Curve rotateModelCurve;
    public float rotateSpeed = 1f;

    private float _turnTimer;
    private Action? _onClose;

    public event Action? EventClaim;
    public event Action? EventClose;

    public void Show()
    {
        _turnTimer = 0f;
        Active = true;
        Slide(1f, visiblePosition);
    }

    public void Hide() => Slide(0f, hiddenPosition).OnComplete(() =>
    {
        Active = false;
        EventClose?.Invoke();
        OneShot.Fire(ref _onClose);
    });

    /// <summary>Sets a callback that runs once, when the view has gone.</summary>
    public InGameOfferView OnClose(Action aCallback) => Chain(_onClose = aCallback);

    public InGameOfferView SetTitle(string aText) => Chain(lblTitle.Text = aText);

    public InGameOfferView SetDescription(string aText) => Chain(lblDescription.Text = aText);

    public InGameOfferView SetCount(string aText) => Chain(lblCount.Text = aText);

    public InGameOfferView SetCountOffset(Vector3 aOffset) => Chain(lblCount.Position = aOffset);

    public InGameOfferView ShowModel(bool aIsShown) => Chain(modelHolder.Owner.Active = aIsShown);

    public InGameOfferView ShowRewardGroup(bool aIsShown) => Chain(adGroup.Active = aIsShown);

    public InGameOfferView ShowCloseButton(bool aIsShown) => Chain(btnClose.Active = aIsShown);

    protected override void OnCreate()
    {
        Relay(btnClaim, () => EventClaim?.Invoke());
        btnClose.EventClick += Hide;
    }

    protected override void OnUpdate()
    {
        _turnTimer += Clock.Delta * rotateSpeed;
        modelHolder.LocalRotation = Rotations.Yaw(Maths.Mix(0f, 360f, rotateModelCurve.Evaluate(_turnTimer)));
    }

    private Tween Slide(float aAlpha, Vector3 aPosition)
    {
        center.MoveTo(aPosition, appearTime).Eased(appearCurve);
        return center.FadeTo(aAlpha, appearTime).Eased(appearCurve);
    }

    private InGameOfferView Chain<T>(T _) => this;
}
