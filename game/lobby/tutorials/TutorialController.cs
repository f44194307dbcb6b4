/*
 * Relays the hand's placement to the view, and raises the view's click again as onTutStepComplete.
 * LobbyTutorial drives it through the plain Show, while a TutorialTarget passes itself to the
 * overload that also remembers the target.
 */
namespace Halvorn;

/// <summary>The hand that shows the player what to press.</summary>
public sealed class TutorialController : ScreenController<TutorialView>
{
    public TutorialTarget? tutTarget;

    public delegate void TutStepDelegate();

    public event TutStepDelegate? onTutStepComplete;

    public bool IsActive => View.Owner.Active;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventTutorialClick += OnTutStepHandler;
    }

    public override void Show() => View.Show();

    public void Show(TutorialTarget aTarget)
    {
        View.Show();
        tutTarget = aTarget;
    }

    public override void Hide() => View.Hide();

    public void SetTutorialHandPosition(Vector3 aWorldPos, bool aIsAnimate, HandApproach aApproach = HandApproach.FromAbove)
    {
        View.Approach(aApproach);
        View.UpdateButtonHandsPos(aWorldPos, aIsAnimate);
    }

    /// <summary>
    /// Works only while the last remembered target is alive. Leaving out the approach turns the
    /// hand back to FromAbove.
    /// </summary>
    public void UpdateTutHandPos(Vector3 aWorldPos)
    {
        if (tutTarget.IsAlive())
        {
            SetTutorialHandPosition(aWorldPos, true);
        }
    }

    public void OnTutStepHandler() => onTutStepComplete?.Invoke();
}
