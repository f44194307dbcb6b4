/*
 * Plays the lobby tutorials by pressing where the pointing hand is, and checks what they open,
 * cost, save and send as events. Most tests start from a save made by LobbyVisit, follow the hand
 * for some presses, and then look at preferences, events or the drawn picture. Relaunches in
 * between show which progress is kept in the save. The geometry helpers at the end serve the test
 * of readable texts: Outline and Corners turn drawn shapes into polygons on the screen, and Meet
 * tells whether two of them overlap.
 */
using Halvorn.Content;
using Halvorn.Desktop;

namespace Halvorn.Tests;

public sealed class TutorialTests
{
    /// <summary>The part that the first win brings: owned, and not yet seen.</summary>
    private static readonly (string, object)[] FirstWinsPart = [("0Pirate Hat", 0), ("0Pirate Hat_isNew", 1)];

    /// <summary>
    /// Read from the menu at each call, so it stays right after a relaunch has built a new one.
    /// </summary>
    private static bool IsHandShown => Menu.Of<TutorialController>().IsActive;

    [Fact]
    public void TheHandLeadsThroughAPartAndAnUpgradeToPlay()
    {
        using var game = LobbyVisit.Before(2, [("coins", 1000), ("firstCharacterUnlock", 1), .. FirstWinsPart]);
        // Play is out of reach until the hand has led there; the same check after the relaunch
        // below expects the opposite, which shows that the end of the tour was saved.
        Assert.False(game.CanTap("Play"));

        game.Run(1f).Tap("ShopTab").FollowHand(6).AwaitLevel();

        Assert.Equal(
            [
                "FingerCharMenu", "FingerCharMenu", "FingerHead", "FingerUpgradeMenu", "FingerLife", "FingerPlayMenu",
                "FingerTapPlay", "FingerTapPlay",
            ],
            game.Events().Where(name => name.StartsWith("Finger")));
        Assert.Equal(2, Preferences.GetInt("HP"));
        Assert.Equal(5, Preferences.GetInt("TutStep"));
        Assert.False(IsHandShown);
        game.Relaunch().AwaitLobby();
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// Each place where the first tour's hand points, by the presses that lead there, in a tall, a short and a wide
    /// window, with the texts that it must leave readable there: all, but at the new part only its own name and bonus.
    /// </summary>
    public static TheoryData<int, int, int, string[]> HandPlaces()
    {
        // Three windows with zero to five presses each give 18 cases.
        var cases = new TheoryData<int, int, int, string[]>();
        foreach (var (width, height) in new[] { (828, 1792), (360, 640), (675, 900) })
        {
            for (var presses = 0; presses <= 5; presses++)
            {
                // An empty list means that every text must stay readable. After one press the hand
                // points at the new part, where just the two named texts are required.
                cases.Add(presses, width, height, presses == 1 ? ["Pirate Hat", "+6 LIFE"] : []);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(HandPlaces))]
    public void TheHandLeavesTheTextsAboutItsPointReadable(int presses, int width, int height, string[] mustRead)
    {
        // The coins of a first win: too few for an upgrade, so the prices read FREE beside a video's badge.
        using var game = LobbyVisit.Before(2, [("coins", 250), .. FirstWinsPart]);
        // The window is resized before the hand is followed, so the presses and the pointing
        // happen in the layout under test.
        game.Resize(width, height).Run(0.5f).FollowHand(presses).Run(1f);
        var ink = new TextInk();
        // One picture is not enough, as an overlap may come in any frame: 90 are checked in a row.
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            var picture = game.Draw().Interface;
            // Single throws unless exactly one hand is drawn, so a missing hand cannot pass as one
            // that covers nothing.
            var hand = Outline(picture.Single(draw => draw is { Kind: InterfaceDrawKind.Sprite, Content: "hand" }));
            // Transparent and empty texts cannot be covered, so they are left out before the list
            // of required texts is applied.
            var texts = picture.Where(draw => draw.Kind == InterfaceDrawKind.Text && draw.Color.A > 0f && draw.Content != ""
                && (mustRead.Length == 0 || mustRead.Contains(draw.Content)));
            foreach (var text in texts)
            {
                // Tested line by line on the ink rather than on the text's whole box, so the hand
                // may lie over the empty space beside a short line.
                var covered = ink.LinesOf(text).Any(line => Meet(hand, Corners(text.Matrix, line)));
                Assert.False(covered, $"frame {frame}: the hand lies over \"{text.Content}\"");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void LeavingByTryGivesPlayBackAndLeavesNoHook(int stepsTaken)
    {
        using var game = LobbyVisit.Before(2, [("coins", 1000), .. FirstWinsPart]);
        // The tour is left after the given number of steps by starting the level with Try and its
        // video, instead of by the hand's own way to Play.
        game.FollowHand(stepsTaken).Run(0.5f).Tap("PlayTab").Run(0.5f).AwaitRewardedAd().Tap("Try").WatchAd().AwaitLevel();
        // Counted once the level has begun; the last assertion compares with it, so a single
        // further Finger event in the second lobby visit fails the test.
        var sent = game.Events().Count(name => name.StartsWith("Finger"));

        // The way back to the lobby is made within the same run, not by Relaunch, so a handler
        // left over from the first visit would still be there to hear the presses below.
        SaveBoxLoader.Load().displayLevelIndex = 3;
        Menu.Of<LobbyController>().Hide();
        Menu.Of<TouchStickController>().SetEnable(false);
        Scenes.FindFirst<LevelManager>()!.UnloadCurrentAndLoad(Game.LobbyScene).OnLoaded(Game.ShowLobby);
        game.AwaitLobby().Tap("CharacterTab").Run(1f);
        // The part and the upgrade are pressed at the places their controllers report, so the
        // steps of the tour are repeated without the hand.
        game.TapAt(Menu.Of<CharactersController>().GetTabItemNewPosition().XY).Tap("UpgradeTab").Run(1f);
        game.TapAt(Menu.Of<UpgradeController>().GetUpgradeButtonPosition(UpgradeKind.HP).XY).Tap("PlayTab").Run(1f);

        Assert.True(game.CanTap("Play"));
        Assert.False(IsHandShown);
        Assert.Equal(sent, game.Events().Count(name => name.StartsWith("Finger")));
    }

    /// <summary>Every press that each lobby tutorial asks for, for a relaunch after any number of them.</summary>
    public static TheoryData<string, int, int, bool> Relaunches()
    {
        // Six press counts for FirstUpgrade and two for Character, each with two purses and with
        // or without a video, give 32 cases.
        var cases = new TheoryData<string, int, int, bool>();
        foreach (var (tutorial, presses) in new[] { ("FirstUpgrade", 5), ("Character", 1) })
        {
            // The upper bound is included, so the last case of a tutorial relaunches after its
            // final listed press.
            for (var pressed = 0; pressed <= presses; pressed++)
            {
                foreach (var coins in new[] { 100, 1000 })
                {
                    cases.Add(tutorial, pressed, coins, true);
                    cases.Add(tutorial, pressed, coins, false);
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Relaunches))]
    public void ARelaunchHalfwayResumesTheTutorialForFreeAndLeavesPlayWithinReach(
        string tutorial, int pressed, int coins, bool isVideoReady)
    {
        var isFirstUpgrade = tutorial == "FirstUpgrade";
        // The character tutorial comes later, when the hat is worn.
        var save = isFirstUpgrade
            ? LobbyVisit.SaveBefore(2, [("coins", coins), .. FirstWinsPart])
            : LobbyVisit.SaveBefore(3, ("coins", coins), ("firstCharacterUnlock", 1), ("0Pirate Hat", 0), ("0Head", "Pirate"));
        using var game = TestGame.Launch(save, ServiceFiles.Settings(new { failAdLoad = !isVideoReady })).AwaitLobby();
        game.FollowHand(pressed);

        game.Relaunch().AwaitLobby();
        // Within FirstUpgrade, Play opens from the fourth press on, so three presses expect false
        // and four expect true. The character tutorial does not lock Play at any point.
        Assert.Equal(pressed >= 4 || !isFirstUpgrade, game.CanTap("Play"));
        // The hand is given time to come back before it is looked for.
        game.Run(1.5f);
        Assert.True(IsHandShown, "the tutorial did not resume");
        FollowIntoALevel(game);

        // The coins must be the same with 100 as with 1000, whether or not a video is ready: the
        // upgrade on the way is a gift.
        Assert.Equal(coins, SaveBoxLoader.Load().coins);
        // The first tour raises health from level 1 to 2, while the character tutorial leaves it
        // at 1. The relaunch must neither lose that upgrade nor give it twice.
        Assert.Equal(isFirstUpgrade ? 2 : 1, UpgradeRules.LevelOf(UpgradeKind.HP));
        Assert.True(isFirstUpgrade ? SaveBoxLoader.Load().firstUpgradeTutorialCompleted : SaveBoxLoader.Load().characterTutorialCompleted);
    }

    [Fact]
    public void TheHandAsksForNoUpgradeThatCostsCoins()
    {
        // As after a relaunch that follows the gift, health is past its first level, and its next level costs 360.
        using var game = LobbyVisit.Before(2, [("coins", 1000), ("HP", 2), .. FirstWinsPart]);

        FollowIntoALevel(game.Run(1f));

        // Unchanged coins and level together show that the hand led past the upgrade instead of
        // having it bought.
        Assert.Equal(1000, SaveBoxLoader.Load().coins);
        Assert.Equal(2, UpgradeRules.LevelOf(UpgradeKind.HP));
    }

    /// <summary>Presses where the hand points until it is gone, and then Play, which must be within reach.</summary>
    private static void FollowIntoALevel(TestGame game)
    {
        // Run(1f) stands in the condition to let a second pass before the hand and the stage are
        // read in each round; its null check does not end the loop. The loop stops when the hand
        // is gone, when a level has begun, or after seven presses.
        for (var presses = 0; presses < 7 && game.Run(1f) is not null && IsHandShown && StageController.Instance is null; presses++)
        {
            // Finds the part under the hand, or null when the hand points at something else, in
            // which case the assertion below passes.
            var pointedAt = Scenes.FindAll<CharacterScrollItem>()
                .Find(item => item.Active && item.button.Widget.WorldRect.Contains(LobbyVisit.Hand));
            Assert.False(pointedAt?.lblTitle.Text.StartsWith("Bare", StringComparison.Ordinal) is true, "the hand asks to take off a part");
            game.TapAt(LobbyVisit.Hand);
        }

        // The hand may itself have pressed Play. If it has not, it must be gone by now, and Play
        // is reached by name within a short patience, which proves that nothing blocks it.
        if (StageController.Instance is null)
        {
            Assert.False(IsHandShown, "the hand is still shown after seven presses");
            game.Tap("PlayTab", patience: 1f).Tap("Play", patience: 1f);
        }

        game.AwaitLevel();
    }

    [Fact]
    public void TheCharacterTutorialReturnsUntilItHasBeenFollowed()
    {
        using var game = LobbyVisit.Before(3, ("firstCharacterUnlock", 1));

        // Going straight to Play passes the tutorial by without following it, so it has to return
        // after the relaunch.
        game.Tap("Play").AwaitLevel();
        Assert.False(IsHandShown);

        // Started from another tab, the tutorial needs more than the first FollowHand: the hand
        // still shows after it, and goes after the second.
        game.Relaunch().AwaitLobby().Tap("UpgradeTab").FollowHand();
        Assert.True(IsHandShown);
        game.FollowHand().Run(0.5f);
        Assert.False(IsHandShown);

        game.Relaunch().AwaitLobby();
        Assert.False(IsHandShown);
    }

    [Fact]
    public void TheChainCountsOnlyAPressInItsTurn()
    {
        using var game = LobbyVisit.Before(2, ("firstUpgradeTutorialCompleted", 1));

        // The upgrade tab is pressed both before and after the character tab, yet just one press
        // counts: TutStep ends at 1, with the character mark set and the upgrade mark still 0.
        game.Tap("UpgradeTab").Run(0.5f).Tap("CharacterTab").Run(0.5f).Tap("UpgradeTab").Run(0.5f).Tap("CharacterTab");

        Assert.Equal(1, Preferences.GetInt("TutStep"));
        Assert.Equal((1, 0), (Preferences.GetInt("0CharactersTut"), Preferences.GetInt("2UpgradeTut")));
    }

    [Fact]
    public void AnUpgradeThatIsAStepOfTheChainCostsNothing()
    {
        using var game = LobbyVisit.Before(3, ("coins", 1000), ("FirstLaunch", 0));
        Menu.Of<IntroController>().Show();
        game.Run(1f);
        var step = Scenes.FindFirst<DebugTut>()!;

        // The target is set up directly, without walking the chain to it. The cost must then read
        // 0 although the save holds 1000 coins.
        step.tutTarget.InitializeTutorialTarget();

        Assert.Equal("0", step.Require<ButtonUpgrade>().costText.Text);
        Assert.True(IsHandShown);
    }

    [Fact]
    public void TheHandButtonReportsEachPressOnceHoweverOftenItWasShown()
    {
        using var game = LobbyVisit.Before(3);
        var button = UiRoot.Current!.Hotspot("Hand", 0f, 0f, 100f, 100f);
        // The counter is a local captured by the handler below, so presses made during the later
        // steps are added to it.
        var (bar, steps) = (button.Widget.With(new TutorialButtonsBar { btnHand = button }), 0);
        bar.EventTutStep += () => steps++;
        // Shown twice on purpose: a press handler added by each Show would count the one press as
        // two. The press after Hide must add nothing, so the total stays 1.
        bar.Show();
        bar.Show();
        game.Step().Tap(button.Widget);
        bar.Hide();
        game.Tap(button.Widget);
        Assert.Equal(1, steps);
    }

    [Fact]
    public void TheDragHintSweepsFromSideToSideAndStaysNear()
    {
        using var game = TestGame.Bare(boot => boot.Add<UiRoot>().DragHint(0f, 0f));
        var hand = Scenes.FindFirst<TutorialDragToMove>()!.handPivot;

        var path = new List<float>();
        // Collects 240 frames, so that the extremes below come from the sweep and not from one
        // moment of it.
        while (path.Count < 240)
        {
            game.Step();
            path.Add(hand.LocalPosition.X);
        }

        // The sweep must reach at least 100 units to each side, and no further than 250.
        Assert.InRange(path.Max(), 100f, 250f);
        Assert.InRange(path.Min(), -250f, -100f);
    }

    /// <summary>The hand's drawn shape, its outline stroke included, as a convex polygon on the screen.</summary>
    private static Vector2[] Outline(in InterfaceDraw hand)
    {
        // The picture's hull, in its own 128-pixel box.
        (float X, float Y)[] hull = [(24, 17), (49, 3), (63, 16), (117, 71), (117, 95), (84, 123), (65, 123), (35, 108), (11, 76)];
        // Size scales the hull and the matrix then places it, so the shape follows the hand's
        // drawn size, turn and position.
        var (matrix, size) = (hand.Matrix, hand.Size);
        // Picture points count down from the top left, while the drawn quad is centred with Y up.
        // At a size of 128 by 128 the point (24, 17) becomes (-40, 47) before the matrix is
        // applied.
        return [.. hull.Select(point => Vector2.Transform(new Vector2((point.X / 128f - 0.5f) * size.X, (0.5f - point.Y / 128f) * size.Y), matrix))];
    }

    /// <summary>
    /// The corners go round the rectangle in order, which Edges needs because it joins each point
    /// to the next.
    /// </summary>
    private static Vector2[] Corners(Matrix3x2 matrix, Rect line) =>
        [.. new[] { line.Min, new(line.Max.X, line.Min.Y), line.Max, new(line.Min.X, line.Max.Y) }.Select(corner => Vector2.Transform(corner, matrix))];

    /// <summary>Whether two convex polygons overlap: no edge of either parts them.</summary>
    private static bool Meet(Vector2[] one, Vector2[] other) => !Edges(one).Concat(Edges(other)).Any(axis =>
        one.Max(point => Vector2.Dot(point, axis)) <= other.Min(point => Vector2.Dot(point, axis))
        || other.Max(point => Vector2.Dot(point, axis)) <= one.Min(point => Vector2.Dot(point, axis)));

    /// <summary>
    /// Yields the normals of the edges, not the edges: (1, 0) becomes (0, 1). The remainder joins
    /// the last point to the first. Meet projects both polygons on these axes, and a gap on one of
    /// them, or a mere touch, means no overlap; this holds for convex shapes.
    /// </summary>
    private static IEnumerable<Vector2> Edges(Vector2[] polygon) =>
        polygon.Select((point, index) => polygon[(index + 1) % polygon.Length] - point).Select(edge => new Vector2(-edge.Y, edge.X));
}
