/*
 * Drives the leaderboard popup through its controller and checks the rows on screen, the saved
 * place and the scrolling. SetRange gives the size of a climb, Show starts it, and Next becoming
 * tappable marks its end. The save counts upwards while the shown place counts down: a stored 31
 * reads as #969, that is 1000 - 31. Board and Rows look up the live view at each use, so two reads
 * a few frames apart can give different rows.
 */
namespace Halvorn.Tests;

public sealed class LeaderboardTests
{
    private static LeadboardController Board => Menu.Of<LeadboardController>();

    /// <summary>From the top down.</summary>
    private static List<LeadboardRow> Rows =>
        [.. Board.View.list.GetAllInChildren<LeadboardRow>().OrderByDescending(row => row.Index)];

    [Fact]
    public void EachClimbEndsWithOneYouAndNoGap()
    {
        using var game = LobbyVisit.Before(3);
        var continued = 0;
        // Each climb sets off from where the one before ended: 976 up 7 is 969, and up 2 more is
        // 967. The climb of 0 moves nothing but must still reach Next and run its continuation.
        foreach (var (climb, from, to) in new[] { (7, 976, 969), (2, 969, 967), (0, 967, 967) })
        {
            // The same number at both ends of the range fixes the climb, which the exact ranks
            // below rely on.
            Board.SetRange(climb, climb).OnNext(() => continued++).Show();
            game.Run(0.6f);
            Assert.Equal($"#{from}", Board.View.list.currentRow.lblPlace.Text);

            game.RunUntil(() => game.CanTap("Next"), 5f, "the climb's end");
            // Assert.Single fails on no YOU as well as on two, and hands back the one row for its
            // place to be compared.
            Assert.Equal($"#{to}", Assert.Single(Rows, row => row.lblName.Text == "YOU").lblPlace.Text);
            // Seven places with the player's in the middle: for 969 they run from #966 to #972.
            // Rows puts the highest index first, so a higher index is a better place.
            Assert.Equal(Enumerable.Range(to - 3, 7).Select(rank => $"#{rank}"), Rows.Select(row => row.lblPlace.Text));
            Assert.All(Rows, row => Assert.True(row.Alpha == 1f && row.lblName.Text != ""));
            Assert.Equal(1000 - to, Preferences.GetInt("leadboardPlace"));

            // The widget is fetched before the taps so that both aim at the same button, even if
            // the first one closes the popup. The count of three after the loop shows that a
            // double tap continues only once.
            var next = Board.View.btnNext.Widget;
            game.Run(0.3f).Tap(next).Tap(next).Run(0.6f);
            Assert.False(Board.View.Owner.Active);
        }

        Assert.Equal(3, continued);
    }

    [Fact]
    public void EveryFrameOfTheClimbFillsTheWindowWithRowsAndShowsOneYou()
    {
        using var game = LobbyVisit.Before(3);
        Board.SetRange(10, 10).Show();
        var list = Board.View.list;
        // Gives up after 300 frames; the last check of the test then tells a finished climb from
        // one that never ended.
        for (var frame = 0; frame < 60 * 5 && !game.CanTap("Next"); frame++, game.Step())
        {
            var window = list.container.WorldRect;
            var rows = Rows.FindAll(row => row != list.currentRow);
            // The current row counts while it is in use, whatever its alpha; the others count only
            // when more than half opaque.
            var shown = rows.Where(row => row.Alpha > 0.5f).Select(row => row.Widget.WorldRect)
                .Concat(list.currentRow.IsUsed ? [list.currentRow.Widget.WorldRect] : []).ToList();
            if (list.IsClimbing)
            {
                // Rows stand a little apart; an empty row would leave a gap as tall as a row and its spacing.
                var centres = rows.Select(row => row.Widget.WorldRect.Center.Y).Order().ToList();
                // The usual distance from row to row. Centres at 0, 100, 100.4 and 200 give steps
                // of 100, 0.4 and 99.6; the 0.4 comes from two rows on one spot and is left out,
                // so the pitch is 99.6.
                var pitch = centres.Zip(centres.Skip(1), (below, above) => above - below).Where(step => step > 1f).Min();
                var edges = shown.Select(rect => (rect.Min.Y, rect.Max.Y)).Order().ToList();
                // Sweeps the window from the bottom up; reached is the height covered so far.
                var reached = window.Min.Y;
                foreach (var (bottom, top) in edges.Where(edge => edge.Item2 > window.Min.Y && edge.Item1 < window.Max.Y))
                {
                    // With a pitch of 100, a bare strip below 75 passes as ordinary spacing.
                    Assert.True(bottom - reached < pitch * 0.75f, $"frame {frame}: a gap of {bottom - reached} at {reached}; {string.Join(" ", rows.Select(row => $"{row.Index}@{row.Widget.WorldRect.Center.Y:0}/{row.Alpha}"))}");
                    // Rows can overlap, so one that ends lower than its forerunner must not pull
                    // the covered height back down.
                    reached = Math.Max(reached, top);
                }

                Assert.True(window.Max.Y - reached < pitch * 0.75f, $"frame {frame}: a gap at the top");
            }

            // The bar is far lower than the half alpha used for filling the window: even a faint
            // second YOU counts here.
            var yous = rows.Count(row => row.Alpha > 0.02f && row.lblName.Text == "YOU") + (list.currentRow.IsUsed ? 1 : 0);
            Assert.True(yous <= 1, $"frame {frame}: {yous} rows say YOU");
        }

        Assert.True(game.CanTap("Next"));
    }

    [Fact]
    public void ANewPlayerSeesOneYouAfterEachOfTwoWinsAndFinishesTheTourBetweenThem()
    {
        using var game = TestGame.Launch().Step();
        var bot = new PlayBot(game);
        for (var win = 0; win < 2; win++)
        {
            Assert.True(bot.StartLevel().PlayLevel());
            bot.TapUntil(() => game.CanTap("LeadboardView/Next"));
            Assert.Single(game.Texts, "YOU");
            bot.ReturnToLobby();
        }

        Assert.True(SaveBoxLoader.Load().firstUpgradeTutorialCompleted);
        // Stored 30 to 44 means place 970 to 956.
        Assert.InRange(Preferences.GetInt("leadboardPlace"), 30, 44);
    }

    /// <summary>
    /// 989 climbs by 10 to 999, which is first place, with no drop. From 990 the same climb would
    /// pass the top, so the expected range is a drop of 100 to 200 and then the climb: 990 - 200 +
    /// 10 = 800, up to 900. int.MaxValue gives the range that 999 would, 809 to 909, and -5 counts
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(989, 999, 999)]
    [InlineData(990, 800, 900)]
    [InlineData(int.MaxValue, 809, 909)]
    [InlineData(-5, 10, 10)]
    public void TheTopTenDropBeforeTheyClimb(int stored, int lowest, int highest)
    {
        using var game = LobbyVisit.Before(3, ("leadboardPlace", stored));

        Board.SetRange(10, 10).Show();
        game.TapWhenShown("Next");

        Assert.InRange(Preferences.GetInt("leadboardPlace"), lowest, highest);
    }

    [Fact]
    public void TheListGlidesAfterAFlingAndSpringsBackFromItsEnd()
    {
        using var game = LobbyVisit.Before(3, ("leadboardPlace", 0));
        Board.SetRange(3, 3).Show();
        game.RunUntil(() => game.CanTap("Next"), 5f, "the climb's end");

        // Pulls the list 700 units up and holds it there, so the bottom row, index 0, stands well
        // above its resting place until the release lets it spring back to -210.
        game.Press(new(0f, -300f)).Step().MoveTo(new(0f, 400f)).Step(5);
        Assert.Contains(Rows, row => row.Index == 0 && row.Widget.Position.Y > 200f);
        game.Release(new(0f, 400f)).Run(3f);
        Assert.Equal(-210f, Rows[^1].Widget.Position.Y, 1f);

        game.Drag(new(0f, 300f), new(0f, -300f), frames: 6);
        // Noted right after the release: the top row must still move on by more than two places
        // without a finger on the list.
        var released = Rows[0].Index;
        game.Run(2f);
        Assert.True(Rows[0].Index > released + 2);
        // The list has scrolled past several places by now, yet its container holds only six to
        // eight children, so rows have to be reused rather than piled up.
        Assert.InRange(Board.View.list.container.Transform.Children.Count, 6, 8);
    }

    [Fact]
    public void MissingNamesAndFlagsGiveEmptyOnes()
    {
        using var game = LobbyVisit.Before(3);
        Assert.Equal("flag_english", Board.View.GetLocationFlag());
        Board.View.availableFlags = [];

        Assert.Equal(["", "", ""], [Board.View.GetLocationFlag(), Board.View.GetRandomFlag(), new NameGenerator(null).GetName()]);
        Assert.Equal("", NameGeneratorLoader.GetLite().GetPlace());
        Assert.NotEqual("", NameGeneratorLoader.GetFull().GetPlace());
    }
}
