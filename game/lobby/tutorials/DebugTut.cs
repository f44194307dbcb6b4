namespace Halvorn;

/// <summary>Ties the <see cref="ButtonUpgrade"/> on its object to the step chain, and makes that step's upgrade free.</summary>
public sealed class DebugTut : Component
{
    public TutorialTarget tutTarget;
    public UIButtonTrigger button;

    protected override void OnStart()
    {
        tutTarget.AssignButton(button);
        TutorialManager.Required.AddStep(tutTarget);
        tutTarget.onInit += InitHandler;
    }

    private void InitHandler()
    {
        tutTarget.onInit -= InitHandler;
        var upgrade = Require<ButtonUpgrade>();
        if (tutTarget.CheckTutorialFinished())
        {
            upgrade.ResetCost();
        }
        else
        {
            upgrade.SetCost(0f);
        }
    }
}
