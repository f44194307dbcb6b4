/*
 * Tests the event's quests from the first deed to the renewal of the slot. A deed reported through
 * EventPlay or made in play raises the progress, a finished quest is claimed for event coins, and
 * its slot then waits an hour or is freed by a video. The tests shift the clock and relaunch in
 * between, and also start from damaged saves. The last one covers the wheel that the coins pay
 * for.
 */
using System.Globalization;
using static Halvorn.Tests.EventPlay;

namespace Halvorn.Tests;

public sealed class QuestTests
{
    [Fact]
    public void AQuestAdvancesSurvivesARelaunchPaysOnceAndRenewsAfterAnHour()
    {
        using var game = Launch();
        Report(StatId.KillEnemy, 4);
        Assert.True(game.Relaunch().OpenWindow().Shows("4 / 15"));

        game.Tap("QuestMenuView/Back").Run(UI.KilnUI.Views.QuestView.QuestMenuView.HandOverSeconds);
        // With the four from before this makes 24 deeds, yet the window shows 15 / 15.
        Report(StatId.KillEnemy, 20);
        var badge = Menu.Of<StartLobbyController>().View.lblEventQuestCounter;
        Assert.Equal(("1", true), (badge.Text, badge.IsRunning));
        Assert.True(game.OpenWindow().Shows("15 / 15"));

        var claim = Touches.Reachable().Single(widget => widget.Name == "Claim").WorldRect.Center;
        // The place is kept from before the first press, so the second lands there whatever the
        // slot shows by then. It must open no video, and the 60 coins below show a single payment.
        game.TapAt(claim).TapAt(claim).Run(0.6f);
        Assert.Null(game.Ad());
        game.Tap("QuestMenuView/Back").Run(0.6f);
        Assert.False(badge.IsRunning);

        // Of the hour's wait one minute is left, less the seconds already spent, so 00:00:5 is
        // shown.
        game.Relaunch(() => game.Now += TimeSpan.FromMinutes(59)).OpenWindow();
        Assert.Equal(60, Save.eventCoins);
        Assert.True(game.Shows("00:00:5"));
        Assert.False(game.CanTap("Quest0/Claim"));

        game.Now += TimeSpan.FromMinutes(1);
        Assert.True(game.Step(2).Shows($"0 / {Quests[0].QuestGoal.GoalValue}"));
        // A slot that waits for nothing is stored as 0.
        Assert.Equal(["0", "0", "0"], Save.eventQuestRenewTimers);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void CatchingCrewInALevelAdvancesTheQuest()
    {
        using var game = Launch();
        new PlayBot(game).StartLevel().PlayUntil(() => QuestWrapper.GetQuestProgress(Quests[0].QuestGoal) > 0f, timeout: 60f);

        Assert.True(QuestWrapper.GetQuestProgress(Quests[0].QuestGoal) > 0f);
    }

    [Fact]
    public void RenewingOneSlotNeverTouchesAnother()
    {
        using var game = Launch();
        Report(StatId.UseWeapon, 2);
        var generator = Scenes.FindFirst<QuestEvents.QuestSystem.QuestGenerator>()!;
        for (var i = 0; i < 30; i++)
        {
            // The slot alternates between 0 and 2. Slot 1 is left alone with its progress of 2,
            // which has to survive all thirty renewals.
            Finish(i % 2 * 2);
            generator.ReplaceOldQuestWithNew(Quests[i % 2 * 2], i % 2 * 2);

            Assert.Equal([0f, 2f, 0f], Quests.Select(quest => QuestWrapper.GetQuestProgress(quest.QuestGoal)));
            Assert.DoesNotContain(Quests, quest => QuestWrapper.IsQuestCompleted(quest.QuestGoal));
        }
    }

    [Fact]
    public void TheWaitKeepsItsStoredFormAndItsLengthInAnotherTimeZone()
    {
        using var game = Launch();
        Finish(1);
        game.OpenWindow().Tap("Quest1/Claim");
        // The end of the wait is stored as the text of a binary DateTime of local kind, one hour
        // ahead.
        var stored = DateTime.FromBinary(long.Parse(Save.eventQuestRenewTimers[1], CultureInfo.InvariantCulture));
        Assert.Equal(DateTimeKind.Local, stored.Kind);
        Assert.Equal(game.Now.UtcDateTime.AddHours(1), stored.ToUniversalTime(), TimeSpan.FromSeconds(1));

        // The offset moves to nine hours but the instant by just 30 minutes, so half the wait must
        // remain.
        game.Relaunch(() => game.Now = game.Now.AddMinutes(30).ToOffset(TimeSpan.FromHours(9))).OpenWindow();
        Assert.True(game.Shows("00:29:5"));

        game.Relaunch(() => game.Now += TimeSpan.FromMinutes(30)).OpenWindow();
        Assert.False(QuestWrapper.IsQuestCompleted(Quests[1].QuestGoal));
    }

    [Theory]
    [InlineData("activeQuests", "catch_15|gone|recruit_guest")]
    [InlineData("activeQuests", "catch_15|catch_30|catch_15|arm_1")]
    [InlineData("activeQuests", "arm_3")]
    [InlineData("eventQuestRenewTimers", "soon|4611686018427387903|-1,5")]
    [InlineData("eventQuestRenewTimers", "1|3000000000000000000|-8583000000000000000")]
    [InlineData("game_goals", "{ not json")]
    [InlineData("game_goals", """{"stats":{},"goals":{}}""")]
    [InlineData("game_goals", """
        {"stats":{"KillEnemy":{"stat_id":"KillEnemy","value":-3,"kind":"Min"}},
         "goals":{"None":{"award_id":"None","stat_id":"UseWeapon","condition":1,"is_earned":true}}}
        """)]
    public void DamagedDataStillGivesThreeQuestsThatPay(string key, string value)
    {
        using var game = Launch((key, value));
        // One quest is finished before the relaunch and two after it, so the repaired data must
        // also survive being saved and loaded.
        Finish(0);
        game.Relaunch().Step(2);
        Finish(1);
        Finish(2);

        game.OpenWindow().Tap("Quest0/Claim").Tap("Quest1/Claim").Tap("Quest2/Claim");
        // The sum matches when each of the three quests has paid its reward exactly once.
        Assert.Equal(Quests.Sum(quest => quest.RewardValue), Save.eventCoins);
        Assert.Equal(3, Quests.DistinctBy(quest => quest.QuestGoal.StatId).Count());
    }

    [Fact]
    public void TheSkipVideoRenewsOnlyASlotThatStillWaits()
    {
        using var game = Launch();
        Finish(0);
        Finish(1);
        game.OpenWindow().Tap("Quest0/Claim").Tap("Quest1/Claim");

        // An abandoned video must leave the slot waiting, with its Skip button still in reach.
        game.AwaitRewardedAd().Tap("Quest0/Skip").AbandonAd().Step(2);
        Assert.True(game.CanTap("Quest0/Skip"));
        game.AwaitRewardedAd().Tap("Quest0/Skip").WatchAd("RVEventSkipTimer").Step(2);
        Assert.False(game.CanTap("Quest0/Skip"));

        // This wait ends, and the slot renews, before the video's reward comes in.
        game.AwaitRewardedAd().Tap("Quest1/Skip");
        game.Now += TimeSpan.FromHours(1);
        Menu.Of<QuestMenuController>().Show();
        // The renewed quest gets one deed of progress. If the late reward renewed the slot again,
        // that 1 would be lost.
        Report(StatId.UseWeapon, 1);
        game.WatchAd().Step(2);
        Assert.Equal(1f, QuestWrapper.GetQuestProgress(Quests[1].QuestGoal));
        // The one event comes from slot 0; the late reward for slot 1 must send none.
        Assert.Single(game.Events(), "EventQuestTimerSkipRW");
    }

    [Fact]
    public void TheNotifierHearsOfAFinishedQuestAndTheSlotsSpareButtonsWork()
    {
        using var game = Launch().OpenWindow();
        var finished = 0;
        new QuestEvents.QuestSystem.QuestCompletionNotifier().OnQuestComplete += () => finished++;
        // Five deeds are reported in separate calls, yet the notifier may fire just once.
        Report(StatId.UseWeapon, 5);
        Assert.Equal(1, finished);

        // The spare buttons are put up by hand; the call returns the view, which is used again for
        // the Go button.
        var view = Menu.Of<QuestMenuController>().View.ShowWatchAdButton(0, true);
        game.AwaitRewardedAd().Tap("Quest0/Watch").WatchAd("RVQuestWatchAd").Step();
        Assert.True(game.CanTap("Quest1/Claim"));
        view.ShowGoButton(0, true);
        Assert.True(game.Tap("Quest0/Go").Run(1f).CanTap("StartLobbyView/Play"));
    }

    [Fact]
    public void TheWheelOpensOnlyWithItsPriceAndGoingBackLightsThePlayTab()
    {
        using var game = Launch(("eventCoins", 99));
        Finish(0);
        // With 99 coins the press on Spin opens nothing, so the wheel's Back button cannot be
        // reached.
        Assert.False(game.OpenRoulette().CanTap("SpinView/Back"));

        game.Tap("Quest0/Claim").Tap("QuestMenuView/Spin").TapWhenShown("SpinView/Back").Run(0.6f);
        game.Tap("QuestMenuView/Back").Run(1f);
        Assert.True(game.CanTap("StartLobbyView/Play"));
        // The reward of 60 makes 159 coins, enough to enter. The full sum is still there
        // afterwards, so opening the wheel and going back costs nothing.
        Assert.True(game.Shows("159"));
        Assert.Equal(1f, Menu.Of<TabBarController>().View.GetTab(TabBarKind.Play)!.sprActiveBackground.Alpha);
    }
}
