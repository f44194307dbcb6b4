/*
 * Turns the player's deeds into counts on the quest statistic, then recounts the quests whose
 * reward is waiting to be claimed. Track hands the stat to QuestWrapper before UpdateCounter asks
 * which goals are earned, so a deed that finishes a quest shows in the badge at once. The badge is
 * also redrawn when the quest window hides and when the lobby shows.
 */
using System.Globalization;
using Halvorn;
using QuestEvents.QuestTimer;

namespace QuestEvents.QuestSystem;

/// <summary>Takes the player's deeds to the quests, and keeps the lobby's badge of finished quests current.</summary>
public sealed class QuestTracker : Singleton<QuestTracker>
{
    [Inject] private QuestGenerator _questGenerator = null!;

    public void TrackQuestEnemyKill() => Track(StatId.KillEnemy);

    public void TrackQuestUnlockCharacter() => Track(StatId.UnlockCharacter);

    public void TrackQuestUseWeapon() => Track(StatId.UseWeapon);

    public void UpdateCounter()
    {
        // A new snapshot for each count reads the renew times from the save record. A claim saves
        // its renew time at once, so that slot already reads as Cooling here.
        var timer = QuestTimerInstaller.Install();
        var claimable = _questGenerator.ActiveQuests
            .Where((aQuest, aSlot) => timer.GetState(aSlot, aQuest.QuestGoal) == QuestSlotState.Claimable)
            .Count();
        Menu.Of<StartLobbyController>()
            .ShowQuestCountPanel(claimable > 0)
            .SetQuestCountText(claimable.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate() => KilnInject.Inject(this);

    protected override void OnStart()
    {
        Menu.Of<QuestMenuController>().EventHide += UpdateCounter;
        Menu.Of<StartLobbyController>().EventShow += UpdateCounter;
    }

    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.D1))
        {
            TrackQuestEnemyKill();
        }

        if (Input.WasKeyPressed(Key.D2))
        {
            TrackQuestUnlockCharacter();
        }

        if (Input.WasKeyPressed(Key.D3))
        {
            TrackQuestUseWeapon();
        }
    }

    private void Track(StatId aStat)
    {
        QuestWrapper.TrackStat(aStat);
        UpdateCounter();
    }
}
