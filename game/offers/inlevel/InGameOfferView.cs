/*
 * Adds a model holder, turned every frame, and two buttons to the sliding card. A press on claim
 * is only announced through EventClaim, and the controller decides whether it costs a video; a
 * press on close hides the view directly.
 */
namespace Halvorn;

/// <summary>A card that slides in during play, with a turning model and a claim button.</summary>
public sealed class InGameOfferView : ModelOfferView
{
    public UIButtonTrigger btnClaim;
    public UIButtonTrigger btnClose;
    public Transform modelHolder;
    public Curve rotateModelCurve;
    public float rotateSpeed = 1f;

    private float _turnTimer;

    public event Action? EventClaim;

    public override void Show()
    {
        // Restarts the turn, so each showing begins at the same point of the curve.
        _turnTimer = 0f;
        base.Show();
    }

    /// <summary>
    /// Switches the holder and not the model, so the built model survives being hidden.
    /// </summary>
    public override void ShowModel(bool aVisible) => modelHolder.Owner.Active = aVisible;

    public void SetTitle(string aText) => lblTitle.Text = aText;

    public void SetDescription(string aText) => lblDescription.Text = aText;

    public void SetCount(string aText) => lblCount.Text = aText;

    public void SetCountOffset(Vector3 aOffset) => lblCount.Position = aOffset;

    public void ShowCloseButton(bool aVisible) => btnClose.Active = aVisible;

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnClaim, () => EventClaim?.Invoke());
        Relay(btnClose, Hide);
    }

    protected override void OnUpdate()
    {
        _turnTimer += Clock.Delta * rotateSpeed;
        // The curve's value is a share of a full turn: 0.25 gives 90 degrees, 0.5 gives 180.
        modelHolder.LocalRotation = Rotations.Yaw(Maths.Mix(0f, 360f, rotateModelCurve.Evaluate(_turnTimer)));
    }
}
