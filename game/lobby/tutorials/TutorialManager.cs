namespace Halvorn;

/// <summary>Counts the steps of the tutorial chain, across runs.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const string StepKey = "TutStep";

    public readonly List<TutorialTarget> tutSteps = [];

    public bool FirstLaunch;
    public int tutStep;
    public bool UpgradeTutorial;
    public bool UnlockMenuTutorial;

    /// <summary>Moves on, if this is the step that the chain waits for.</summary>
    public void ProgressStep(int aStep)
    {
        if (aStep == tutStep)
        {
            tutStep = aStep + 1;
            Preferences.SetInt(StepKey, tutStep);
        }
    }

    // The lobby's tutorials lead the hand themselves, so the chain only counts: it accepts these three and does nothing.
    public void AddStep(TutorialTarget aTarget) { }

    public void TryInitializeStep() { }

    public void ShowTutorial() { }

    protected override void OnCreate()
    {
        FirstLaunch = Preferences.GetInt("FirstLaunch", 1) == 1;
        tutStep = Preferences.GetInt(StepKey);
    }
}
