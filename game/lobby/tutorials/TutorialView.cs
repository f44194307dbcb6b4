namespace Halvorn;

public sealed class TutorialView : UIElement
{
    private const float FadeTime = 0.25f;

    public readonly List<Widget> hands = [];

    public Widget hand;

    /// <summary>The turn that brings the hand up from below its point, clear of a label above it.</summary>
    public float fromBelowAngle = -68f;

    /// <summary>The turn that brings the hand down steeply, narrow enough for the gap between two columns of labels.</summary>
    public float steepAngle = 24f;

    public Label tutorMsg;
    public float animationTime = 0.4f;
    public Curve handMovingCurve;

    private bool _isAnimate;
    private Vector3 _from;
    private Vector3 _to;
    private float _timer;

    public event Action? EventTutorialClick;

    public void Show() => FadeIn(FadeTime);

    public void Hide() => FadeOut(FadeTime);

    /// <summary>Sends the hand to a world position, at once or gliding from where it is.</summary>
    public void UpdateButtonHandsPos(Vector3 aTarget, bool aIsAnimate)
    {
        (_isAnimate, _timer, _from) = (aIsAnimate, 0f, hand.Transform.Position);
        Retarget(aTarget);
    }

    /// <summary>Turns the hand so that it reaches its point the given way.</summary>
    public void Approach(HandApproach aApproach) => hand.Transform.LocalAngles = new(0f, 0f, aApproach switch
    {
        HandApproach.FromBelow => fromBelowAngle,
        HandApproach.Steeply => steepAngle,
        _ => 0f,
    });

    /// <summary>Moves the hand's destination without starting a new glide, for a control that is itself on the move.</summary>
    public void Retarget(Vector3 aTarget)
    {
        _to = aTarget;
        if (!_isAnimate)
        {
            hand.Transform.Position = aTarget;
        }
    }

    public void SetMessage(string aText) => tutorMsg.Text = aText;

    public void SetPosition(Vector3 aPos) => hand.Position = aPos;

    public void UpdateHand(Vector3 aPos) => SetPosition(aPos);

    public void SetPosition(int aIndex, Vector3 aPos) => hands.ElementAtOrDefault(aIndex)?.Position = aPos;

    public void HandClickHandler() => EventTutorialClick?.Invoke();

    protected override void OnUpdate()
    {
        if (_isAnimate)
        {
            _timer += Clock.Delta;
            hand.Transform.Position = Vector3.Lerp(_from, _to, Maths.Clamp01(handMovingCurve.Evaluate(_timer / animationTime)));
            _isAnimate = _timer < animationTime;
        }
    }
}
