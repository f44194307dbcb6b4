namespace Halvorn;

/// <summary>Celebrates a body part that has just been earned. Its one button claims it.</summary>
public sealed class UnlockController : ScreenController<UnlockView>
{
    private const float PopupDelay = 2f;

    private Action? _onClaim;
    private ScriptableTempUnlockData _dataRef = new();

    private static BodyPartUnlockController Bars => Menu.Of<BodyPartUnlockController>();

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += ClaimHandler;
    }

    public override void Show() => View.Show(_dataRef);

    public override void Hide() => View.Hide();

    public void AddUnlock(ProgressionManager aProgManager) => _dataRef = aProgManager.currentData;

    public void SetProgress(float aValue, bool aIsAnimate) => Bars.SetProgress(DebriefingUnlockKind.BodyPart, aValue, aIsAnimate);

    public UnlockController OnClaim(Action aCallback)
    {
        _onClaim = aCallback;
        return this;
    }

    public void UpdateUnlockData() =>
        Bars.SetIcon(DebriefingUnlockKind.BodyPart, _dataRef.iconName)
            .SetTitle(DebriefingUnlockKind.BodyPart, _dataRef.unlockName);

    /// <summary>Fills the part's bar and, if the part is complete, opens the popup in place of the level-complete panel.</summary>
    public void UpdateProgress()
    {
        SetProgress(BodyPartUnlockController.Share(_dataRef.unlockStep, _dataRef.unlockSteps), true);
        if (!ProgressionManager.Required.hasUnlock || !ProgressionManager.Required.CheckForUnlocks())
        {
            A.Log("HERE");
            return;
        }

        KilnDelayed.Call(PopupDelay, () =>
        {
            Menu.Of<OldDebriefingController>().View.Hide();
            Show();
        });
    }

    // The callback grants the part, which needs the finished step count; only then does the next part start from nothing.
    private void ClaimHandler()
    {
        Hide();
        OneShot.Fire(ref _onClaim);
        ProgressionManager.Required.CurrentUnlockStep = 0;
        ProgressionManager.Required.SaveStep();
    }
}
