/*
 * Raises focus changes by hand and reads from the log whether PushManager scheduled a reminder,
 * and for when.
 */
namespace Halvorn.Tests;

public sealed class PushManagerTests
{
    /// <summary>
    /// The delay is fixed at the return and counted from the leaving two hours later, so 19 gives
    /// 19:30 plus 2 h, 21:30. For 9 the time has passed, so it moves to the next day. 24 is no
    /// hour: a warning, no reminder.
    /// </summary>
    [Theory]
    [InlineData(19, 0, "2030-01-15 21:30")]
    [InlineData(19, 1, "2030-01-16 21:30")]
    [InlineData(9, 0, "2030-01-16 11:30")]
    [InlineData(24, 0, null)]
    public void LeavingSchedulesAReminderWithTheDelayComputedAtTheLastReturn(int hour, int nextDay, string? due)
    {
        using var game = ServicesGame.Start(ServiceFiles.Remote((ConfigId.PushHours, hour), (ConfigId.PushNextDay, nextDay)));
        App.RaiseFocus(false);
        App.RaiseFocus(true);

        game.Step().Now += TimeSpan.FromHours(2);
        App.RaiseFocus(false);
        App.RaiseFocus(true);

        var lines = game.Log.Select(line => line.Text).Where(text => text.StartsWith("Notification")).ToList();
        Assert.Equal(due is null, game.Warnings.Any());
        Assert.Equal(due is null ? 0 : 2, lines.Count);
        Assert.All(lines.Take(1), line => Assert.Contains(due!, line));
    }

    [Fact]
    public void AnEmptyPoolWarnsAndSchedulesNothing()
    {
        using var game = ServicesGame.Start().Step();
        Scenes.FindFirst<PushManager>()!.notificationPool = [];
        App.RaiseFocus(true);
        App.RaiseFocus(false);
        Assert.Contains("pool is empty", Assert.Single(game.Log).Text);
    }
}
