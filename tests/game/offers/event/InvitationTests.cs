/*
 * Tests the invitation to the event and the long countdown that starts with it. The tests move the
 * game's clock by hours, often across a relaunch, and read the time shown. Those texts leave out
 * the last digit, so that the few seconds a test takes do not matter: 14:59:5 stands for a full 15
 * hours just begun.
 */
using static Halvorn.Tests.EventPlay;

namespace Halvorn.Tests;

public sealed class InvitationTests
{
    [Fact]
    public void ANewPlayerIsNotInvitedAndDeedsCountForNothing()
    {
        using var game = Launch(("levelIndex", 0), ("displayLevelIndex", 1), ("eventStarted", 0)).Run(2f);
        // The deed is reported before the event has started, so neither a quest nor stored
        // progress may come of it.
        Report(StatId.KillEnemy, 1);

        Assert.False(game.CanTap("EventView/Join"));
        Assert.Empty(Quests);
        Assert.False(Preferences.Has("game_goals"));
    }

    [Theory]
    [InlineData("Join")]
    [InlineData("NoThanks")]
    public void EitherButtonStartsTheEventForGood(string button)
    {
        using var game = Launch(("eventStarted", 0), ("activeQuests", "||")).Run(3f);
        // Two hours pass with the invitation unanswered, and the countdown still shows its full
        // length.
        game.Relaunch(() => game.Now += TimeSpan.FromHours(2)).Run(2f);
        Assert.True(game.Shows("14:59:5"));

        game.TapWhenShown($"EventView/{button}");
        var drawn = Quests.ConvertAll(quest => quest.QuestKey);
        Assert.Equal(3, Quests.DistinctBy(quest => quest.QuestGoal.StatId).Count());
        Assert.True(game.Step().CanTap("StartLobbyView/Event"));

        // Two hours after the answer 12:59:5 is left, and the drawn quests are the same: a
        // relaunch must not draw again.
        game.Relaunch(() => game.Now += TimeSpan.FromHours(2)).OpenWindow();
        Assert.Equal(drawn, Quests.ConvertAll(quest => quest.QuestKey));
        Assert.True(game.Shows("12:59:5"));
    }

    [Fact]
    public void NoButtonOfTheLobbyLiesUnderTheInvitationsSoADoubleClickStartsNothing()
    {
        using var game = Launch(("eventStarted", 0)).Run(3f);
        var view = Menu.Of<EventController>().View;
        // The places are taken before the press, while the buttons are still there.
        Rect[] buttons = [view.startEventButton.Widget.WorldRect, view.noThanksButton.Widget.WorldRect];
        game.Tap("EventView/Join");
        Assert.DoesNotContain(Menu.Of<StartLobbyController>().View.GetAllInChildren<UIButtonTrigger>(),
            under => buttons.Any(button => !button.Intersect(under.Widget.WorldRect).IsEmpty));
    }

    [Fact]
    public void ALostCountdownStartsAgainAndLoopsWithoutGoingBelowZero()
    {
        using var game = Launch().OpenWindow();
        Assert.True(game.Shows("14:59:5"));

        // Sixteen hours are one more than the countdown holds. It shows zero for a step, then
        // starts a new round with that hour already taken off, at 13:59:5.
        game.Now += TimeSpan.FromHours(16);
        Assert.True(game.Step().Shows("00:00:00"));
        Assert.True(game.Step().Shows("13:59:5"));
    }

    [Fact]
    public void ACountdownStartedUnderAClockAheadCountsFromNowOnceTheClockIsBack()
    {
        using var game = Launch().OpenWindow();
        // With the clock ten hours back, 25 hours would seem to remain; the countdown starts again
        // at 15 instead.
        game.Relaunch(() => game.Now -= TimeSpan.FromHours(10)).OpenWindow();
        Assert.True(game.Shows("14:59:5"));

        game.Now += TimeSpan.FromHours(1);
        game.Relaunch().OpenWindow();
        Assert.True(game.Shows("13:59:5"));
        // The stored timer must agree with the text, not just be cut off for show.
        Assert.InRange(SaveableTimer.GetTimeRemaining(EventMaster.TIMER_NAME), 0f, 14f * 3600f);

        // And while the game runs.
        game.Now -= TimeSpan.FromHours(3);
        Assert.True(game.Step(2).Shows("14:59:5"));
    }
}
