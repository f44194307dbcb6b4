/*
 * Runs the unlock screen from bars to level-complete panel. Show presents the next part and the
 * first locked character, gives the character its step, and after a delay lets Decide choose:
 * celebrate what is full, or offer the videos. A watched video adds a step, and the filled bar
 * leads on to a celebration or the panel. The character picked in Show stays in _character for all
 * later steps.
 */
using static Halvorn.DebriefingUnlockKind;

namespace Halvorn;

/// <summary>
/// After a win, fills the bars of the next body part and the next character, and sells one more step for a video.
/// Every way out of it ends at the level-complete panel.
/// </summary>
public sealed class BodyPartUnlockController : ScreenController<BodyPartUnlockView>
{
    /// <summary>
    /// Waits before a bar moves on from its old value, and again between a full bar and what
    /// follows it.
    /// </summary>
    private const float Beat = 0.5f;
    private const float DecisionDelay = 2f;
    private const float NoThanksDelay = 1f;
    private const float SideOffset = 182f;

    /// <summary>
    /// The pending appearance of the no-thanks button, kept so that leaving or a watched video can
    /// cancel it.
    /// </summary>
    private DelayedCall? _call;
    private CharacterDetailInfo? _character;
    /// <summary>
    /// Tells of the step won by a video only; StepCharacter sets it and RefillCharacter reads it.
    /// The level's own step is reported through ShowCharacter's result.
    /// </summary>
    private bool _isCharacterUnlocked;

    private static ProgressionManager Progression => ProgressionManager.Required;

    public override void AddedToEngine()
    {
        base.AddedToEngine();
        View.EventClaim += OnClaim;
        View.EventNoThanks += OnNoThanks;
    }

    public override void Show()
    {
        View.ShowNoThanksButton(false, false);
        View.HideAllClaimButtons();
        View.HideAllUnlockWidgets();
        View.Show();
        RewardedOffer.WaitForAd(View, View.SetLoadingState);

        // Read before the step is taken, so its currentLevel is the old value from which the bar
        // starts. Null means that no character is left to unlock.
        _character = CharactersFacade.GetFirstLocked();
        var hasPart = Progression.currentData.HasUpdate();
        // With both on show, the character stands at 182 and the part at -182; one alone stands in
        // the middle. Without a character no step is taken.
        var isCharacterDone = _character is not null && ShowCharacter(_character, hasPart ? SideOffset : 0f);
        if (hasPart)
        {
            ShowPart(_character is null ? 0f : -SideOffset);
        }

        // With nothing to fill, the screen goes straight on to the panel and no decision is
        // scheduled.
        if (_character is null && !hasPart)
        {
            OnNoThanks();
            return;
        }

        var isPartDone = hasPart && Progression.hasUnlock;
        KilnDelayed.Call(DecisionDelay, () => Decide(isPartDone, isCharacterDone));
    }

    public override void Hide()
    {
        Clear();
        View.Hide();
    }

    public BodyPartUnlockController SetProgress(DebriefingUnlockKind aKind, float aValue, bool aIsAnimate)
    {
        View.SetProgress(aKind, aValue, aIsAnimate);
        return this;
    }

    public BodyPartUnlockController SetIcon(DebriefingUnlockKind aKind, string aSpriteName)
    {
        View.SetIcon(aKind, aSpriteName);
        return this;
    }

    public BodyPartUnlockController SetTitle(DebriefingUnlockKind aKind, string aTitle)
    {
        View.SetTitle(aKind, aTitle);
        return this;
    }

    /// <summary>A goal of no steps reads as no progress.</summary>
    internal static float Share(int aStep, int aSteps) => aSteps > 0 ? aStep / (float)aSteps : 0f;

    private static OldDebriefingController Results => Menu.Of<OldDebriefingController>();

    private static void OpenPanel()
    {
        var stage = StageController.Required;
        Results.ShowTitle(true)
            .ShowBackground(true).ShowPopup(true).ShowClaimButton(true).ShowNoThanksButtonWithDelay()
            .ShowSkull(!CrewmateGameplayManager.Required.IsCrewmateGameplay)
            .ShowStars(stage.starsCount).SetKillCount(stage.killCount)
            .Show();
    }

    private void Present(DebriefingUnlockKind aKind, string aIcon, string aTitle, int aPercentPerVideo, float aX)
    {
        View.ShowUnlockWidget(aKind, true);
        View.SetIcon(aKind, aIcon);
        View.SetTitle(aKind, aTitle);
        View.SetBtnCaption(aKind, $"+ {aPercentPerVideo}%");
        View.SetLocalPosition(aKind, aX, 0f, 0f);
    }

    /// <summary>Gives the character this level's step, and returns whether that unlocked it.</summary>
    private bool ShowCharacter(CharacterDetailInfo aCharacter, float aX)
    {
        Present(Character, aCharacter.spriteName, aCharacter.characterName, 10, aX);
        View.SetProgress(Character, Share(aCharacter.currentLevel, aCharacter.maxLevel), false);
        return AddCharacterStep(aCharacter);
    }

    private bool AddCharacterStep(CharacterDetailInfo aCharacter)
    {
        // The step is taken at once and only the bar waits: going from 4 to 5 of 10 steps, it
        // stands at 0.4 and then moves to 0.5.
        var result = CharactersFacade.AddUpdateStepToCharacter(aCharacter.characterArrayId);
        KilnDelayed.Call(Beat, () => View.SetProgress(Character, Share(result.currentLevel, result.maxLevel), true));
        return result.isUnlocked;
    }

    private void ShowPart(float aX)
    {
        var data = Progression.currentData;
        // Whole percents, rounded down: three steps read "+ 33%". A part of no steps reads "+ 0%"
        // instead of dividing by zero.
        Present(BodyPart, data.iconName, data.unlockName, data.unlockSteps > 0 ? 100 / data.unlockSteps : 0, aX);
        // No step is taken here: unlockStep already includes the latest one, so the bar starts one
        // back. At step 2 of 4 it goes from 0.25 to 0.5.
        View.SetProgress(BodyPart, Share(data.unlockStep - 1, data.unlockSteps), false);
        KilnDelayed.Call(Beat, () => View.SetProgress(BodyPart, Share(data.unlockStep, data.unlockSteps), true));
    }

    private void Decide(bool aIsPartDone, bool aIsCharacterDone)
    {
        // The part goes first. If both are full, the character's celebration is handed on as what
        // follows the part's, and the panel comes after that.
        if (aIsPartDone)
        {
            GrantPart(aIsCharacterDone ? () => CelebrateEarnedCharacter(aIsAfterPart: true) : OpenPanel);
        }
        else if (aIsCharacterDone)
        {
            CelebrateEarnedCharacter();
        }
        else
        {
            View.ShowAllClaimButtons(aIsAnimate: true);
            _call = KilnDelayed.Call(NoThanksDelay, () => View.ShowNoThanksButton(true, true));
        }
    }

    /// <summary>
    /// The part is advanced and marked as shown only when the player claims it in the celebration,
    /// not when its bar is full. What comes next waits until the results screen reports the
    /// celebration over.
    /// </summary>
    private void GrantPart(Action aThen) => HandOver(() => Menu.Of<UnlockController>().OnClaim(() =>
    {
        Progression.ProgressUnlock();
        Progression.UnlockShown = true;
        Results.AfterCelebration(aThen);
    }).Show());

    /// <param name="aIsAfterPart">Whether the part's celebration is leaving, and the bars long gone.</param>
    private void CelebrateEarnedCharacter(bool aIsAfterPart = false)
    {
        // GrantPart has already cleared the bars and stepped the results back, so a second
        // handover is left out.
        if (aIsAfterPart)
        {
            CelebrateCharacter();
        }
        else
        {
            Celebrate();
        }

        // The whole box is loaded and written back, so that its other values survive the change of
        // one flag.
        var saveBox = SaveBoxLoader.Load();
        saveBox.firstCharacterUnlock = true;
        SaveBoxLoader.Write(saveBox);
    }

    private void Celebrate() => HandOver(CelebrateCharacter);

    /// <summary>
    /// The character cannot be null here: Decide comes this way only after a step that unlocked it,
    /// and RefillCharacter checks first.
    /// </summary>
    private void CelebrateCharacter() => Menu.Of<CharacterUnlockController>().OnHide(OpenPanel).Show(_character!, false);

    /// <summary>Leaves for a celebration. The dimmer stays until the celebration's own has come, so the world never shows between.</summary>
    private void HandOver(Action aShowNext)
    {
        // Clearing also cancels the pending no-thanks button, which would otherwise turn up during
        // the celebration. The view itself is hidden last, after the next screen has been shown.
        Clear();
        View.MakeWay();
        Results.StepBack(() =>
        {
            aShowNext();
            View.Hide();
        });
    }

    private void Clear()
    {
        _call?.Kill();
        View.SetProgressToAll(0f, false);
        View.ShowNoThanksButton(false, false);
        View.HideAllUnlockWidgets();
        View.HideAllClaimButtons();
    }

    private void OnClaim(object? aSender, ClaimEventArgs aArgs)
    {
        A.Log($"CLICKED: {aArgs.kind}");
        // The step is taken as soon as the video grants it, so that it is kept if the game ends before the video does.
        var isShown = aArgs.kind == Character
            ? RewardedOffer.Show(RewardPlace.UnlockCharacterBoost, RefillCharacter, RestoreClaims, StepCharacter)
            : RewardedOffer.Show(RewardPlace.UnlockBoost, RefillPart, RestoreClaims, Progression.ProgressUnlock);
        // The buttons go only if a video was really shown; otherwise the player can still press
        // them.
        if (isShown)
        {
            View.HideAllClaimButtons();
        }
    }

    private void RestoreClaims()
    {
        View.ShowAllClaimButtons(aIsAnimate: false);
        RewardedOffer.WaitForAd(View, View.SetLoadingState);
    }

    private void RefillPart()
    {
        var data = Progression.currentData;
        // The video's step is already counted, so the bar is first put back by one step and then
        // filled to the present value. Whether the part is now complete decides between its
        // celebration and the panel.
        View.SetProgress(BodyPart, Share(data.unlockStep - 1, data.unlockSteps), false);
        View.SetProgress(BodyPart, Share(data.unlockStep, data.unlockSteps), true);
        LeaveWhenFilled(BodyPart, Progression.hasUnlock ? () => GrantPart(OpenPanel) : OnNoThanks);
    }

    private void RefillCharacter()
    {
        if (_character is null)
        {
            A.Warning("NO CHARACTER TO UPDATE AFTER CLAIM RW", nameof(BodyPartUnlockController));
            OnNoThanks();
            return;
        }

        // StepCharacter has already scheduled the bar's movement, so only its end has to be
        // awaited here.
        LeaveWhenFilled(Character, _isCharacterUnlocked ? Celebrate : OnNoThanks);
    }

    private void StepCharacter() => _isCharacterUnlocked = _character is not null && AddCharacterStep(_character);

    // One video a screen: from here on no button is heard.
    private void LeaveWhenFilled(DebriefingUnlockKind aKind, Action aNext)
    {
        View.RemoveHandlers();
        // The no-thanks button may still be due, and would otherwise appear while the bar fills.
        _call?.Kill();
        View.ShowNoThanksButton(false, true);
        View.OnFillComplete(aKind, () => KilnDelayed.Call(Beat, aNext));
    }

    private void OnNoThanks()
    {
        // The panel opens before this screen hides, so that one follows the other without a gap.
        OpenPanel();
        Hide();
    }
}
