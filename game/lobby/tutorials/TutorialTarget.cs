/*
 * Ties one button to one step of the chain that TutorialManager counts. AssignButton subscribes to
 * the button, and a click that comes in the step's turn is stored under the object's name and
 * moves the chain on. InitializeTutorialTarget shows the hand for this target, unless it was
 * already finished at creation.
 */
namespace Halvorn;

/// <summary>Records that a button was pressed in its turn. The object's name is its preference key: keep it unique.</summary>
public sealed class TutorialTarget : Component
{
    public int tutorialStepIndex;
    public UIButtonTrigger? assignedButton;
    public string tutMessage = "";

    public delegate void TutTargetInitDelegate();

    public event TutTargetInitDelegate? onInit;

    /// <summary>As it stood when the target was created.</summary>
    public bool IsFinished { get; private set; }

    public bool IsInitialized { get; private set; }

    public bool CheckTutorialFinished() => Preferences.GetInt(Name) > 0;

    public void AssignButton(UIButtonTrigger aButton)
    {
        // Unsubscribing first keeps one click from being handled twice when the same button is
        // assigned again.
        assignedButton?.EventClick -= ClickHandler;
        if (!IsFinished)
        {
            assignedButton = aButton;
            aButton.EventClick += ClickHandler;
        }
    }

    public void InitializeTutorialTarget()
    {
        if (!IsFinished)
        {
            IsInitialized = true;
            onInit?.Invoke();
            Menu.Of<TutorialController>().Show(this);
        }
    }

    protected override void OnCreate()
    {
        IsFinished = CheckTutorialFinished();
        Enabled = false;
    }

    private void ClickHandler()
    {
        var manager = TutorialManager.Required;
        // With tutStep at 2, only the target with index 2 reacts; ProgressStep then makes it 3.
        if (manager.tutStep == tutorialStepIndex && !IsFinished)
        {
            Preferences.SetInt(Name, 1);
            assignedButton?.EventClick -= ClickHandler;
            assignedButton = null;
            manager.ProgressStep(tutorialStepIndex);
        }
    }
}
