/*
 * Plays a level with the bot, then samples frames between the leaderboard and the final panel to
 * check that the level title and the new part's popup are not visible together. Visibility is
 * judged by Shown, which asks Seen for each label's alpha multiplied through its parents.
 */
namespace Halvorn.Tests;

/// <summary>What the screens at the end of a level show over each other.</summary>
public sealed class ResultLayersTests
{
    [Fact]
    public void TheLevelCompleteTitleMakesWayForTheNewPartAndComesBackWithThePanel()
    {
        using var game = TestGame.Launch().TapWhenShown("Accept");
        new PlayBot(game).StartLevel().PlayLevel();
        game.TapWhenShown("LeadboardView/Next", 30f);
        var (title, part) = (Menu.Of<OldDebriefingController>().View.top, Menu.Of<UnlockController>().View.top);
        var (both, seenPart, isClaimed) = (0, false, false);
        for (var frame = 0; frame < 60 * 20 && !game.CanTap("OldDebriefingView/Claim"); frame++, game.Step())
        {
            var (isTitle, isPart) = (Shown(title), Shown(part));
            both += isTitle && isPart ? 1 : 0;
            seenPart |= isPart;
            if (!isClaimed && game.CanTap("UnlockView/Claim"))
            {
                game.TapWhenShown("UnlockView/Claim");
                isClaimed = true;
            }
        }

        Assert.Equal(0, both);
        // Without seenPart the test would pass when the popup never came. The run inside the
        // condition gives the title 0.6 to return before Shown looks.
        Assert.True(seenPart && game.Run(0.6f) is not null && Shown(title), "the part's popup, and then the panel's title");
    }

    /// <summary>Whether any text under the widget can be seen at all.</summary>
    private static bool Shown(Widget aWidget) =>
        aWidget.Owner.IsActiveInScene && aWidget.GetAllInChildren<Label>().Any(label => Seen(label) > 0.02f);

    /// <summary>
    /// Alphas of 0.5, 0.5 and 0.05 up the tree give 0.0125, under the 0.02 that Shown asks for; an
    /// object without a widget counts as 1.
    /// </summary>
    private static float Seen(Widget aWidget)
    {
        var alpha = 1f;
        for (var each = aWidget.Transform; each is not null; each = each.Parent)
        {
            alpha *= each.Owner.Get<Widget>()?.Alpha ?? 1f;
        }

        return alpha;
    }
}
