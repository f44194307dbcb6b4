/*
 * Gives the event's tests a known starting point and quick ways through it. Launch saves a player
 * with three fixed quests, Report and Finish feed deeds to the tracker as play would, and the game
 * extensions open the quest window, the wheel and its prize.
 */
using QuestEvents.QuestSystem;

namespace Halvorn.Tests;

/// <summary>Short cuts into the event, for its tests.</summary>
internal static class EventPlay
{
    /// <summary>
    /// The keys stand in slot order, parted by bars, so tests can rely on which quest is in slot 0,
    /// 1 or 2.
    /// </summary>
    public const string Keys = "catch_15|arm_3|recruit_guest";

    /// <summary>
    /// Looked up at each call, so it gives the current scene's quests after a relaunch.
    /// </summary>
    public static List<QuestData> Quests => Scenes.FindFirst<QuestGenerator>()!.ActiveQuests;

    public static SaveBox Save => SaveBoxLoader.Load();

    /// <summary>A player who is past the tutorials and takes part in the event, but for the given preferences.</summary>
    public static TestGame Launch(params (string Key, object Value)[] preferences) =>
        TestGame.Launch(LobbyVisit.SaveBefore(5, [("activeQuests", Keys), .. preferences])).Step(2);

    /// <summary>
    /// A deed other than a kill or a weapon use is reported as an unlocked character.
    /// </summary>
    public static void Report(StatId deed, int times)
    {
        var tracker = QuestTracker.Required;
        Action report = deed switch
        {
            StatId.KillEnemy => tracker.TrackQuestEnemyKill,
            StatId.UseWeapon => tracker.TrackQuestUseWeapon,
            _ => tracker.TrackQuestUnlockCharacter,
        };
        for (var i = 0; i < times; i++)
        {
            report();
        }
    }

    /// <summary>
    /// Reports the full goal whatever has been done already, so a quest in progress gets more than
    /// it needs.
    /// </summary>
    public static void Finish(int slot) => Report(Quests[slot].QuestGoal.StatId, (int)Quests[slot].QuestGoal.GoalValue);

    extension(TestGame game)
    {
        public TestGame OpenWindow() => game.TapWhenShown("StartLobbyView/Event").Run(0.6f);

        public TestGame OpenRoulette() => game.OpenWindow().Tap("QuestMenuView/Spin").Run(0.6f);

        public TestGame AwaitPrize() => game.RunUntil(() => game.CanTap("SpinView/Claim"), 7f).Run(0.5f);
    }
}
