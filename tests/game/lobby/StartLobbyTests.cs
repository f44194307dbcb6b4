/*
 * Tests what the start lobby shows, how Play and the rewarded video start a level, and how the
 * title and pedestal follow a new character. The level bar's boss slot and the arrow of
 * NoRoomController are checked here too. All tests but the boss slot's begin in a settled lobby
 * through LobbyVisit.Before; that one launches by itself, to catch the bar's first frames.
 */
using static Halvorn.BiomeProgressItem.ItemKind;

namespace Halvorn.Tests;

public sealed class StartLobbyTests
{
    [Fact]
    public void TheLobbyShowsBothCharactersAndTheLevelsDone()
    {
        // The entry replaces the level index of 3 that the save would otherwise get from level 4.
        using var game = LobbyVisit.Before(4, ("levelIndex", 13), ("HP", 3));

        Assert.Contains("Ormund 6 lvl", game.Texts, StringComparer.OrdinalIgnoreCase);
        Assert.Contains($"{Service.Of<PlayerSpawnService>().Offer!.playerName.ToUpperInvariant()} 100 lvl", game.Texts);
        // With ten slots to a bar, 13 % 10 = 3 slots are done. The gift and the boss keep their
        // places in the row.
        Assert.Equal(
            [BasicCompleted, BasicCompleted, BasicCompleted, Basic, Gift, Basic, Basic, Basic, Basic, BigBoss],
            Menu.Of<BiomeProgressBarController>().View.GetAllInChildren<BiomeProgressItem>().Select(slot => slot.Kind));
    }

    [Fact]
    public void TheBossSlotComesWithItsSkullFromTheFirstFrameOfTheLevelBar()
    {
        using var game = TestGame.Launch(LobbyVisit.SaveBefore(4));
        game.RunUntil(() => IntroStageController.Instance is not null && Menu.Of<BiomeProgressBarController>().View.Owner.Active, 10f, "the level bar");
        var boss = Menu.Of<BiomeProgressBarController>().View.GetAllInChildren<BiomeProgressItem>()[^1];
        // Counts a draw as the boss slot's when its middle lies within half a slot of the slot's
        // centre, and skips what is too faint to see.
        bool Seen(InterfaceDraw draw) => draw.Color.A > 0.02f
            && Vector2.Distance(draw.Matrix.Translation, boss.Widget.WorldRect.Center) < boss.Size / 2f;

        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            var seen = game.Draw().Interface.FindAll(Seen).ConvertAll(draw => draw.Content);
            // Frames without the slot pass, as the bar may still be coming in; only a slot without
            // its skull fails.
            Assert.True(!seen.Contains("slot_boss") || seen.Contains("skull"), $"Frame {frame} shows {string.Join(", ", seen)}.");
        }

        // Keeps the loop from passing on an empty picture: by now the boss badge has to be drawn.
        Assert.Contains(game.Draw().Interface.FindAll(Seen), draw => draw.Content == "badge_boss");
    }

    [Fact]
    public void ADoubleClickOnPlayLoadsOneLevel()
    {
        using var game = LobbyVisit.Before(3);
        var presses = 0;
        // The point is taken before the first tap, so the second lands on the same spot whatever
        // the first has set going.
        var play = Menu.Of<StartLobbyController>().OnPlayTapHandler(() => presses++).GetPlayTapPos().XY;

        game.TapAt(play).TapAt(play).RunUntil(() => StageController.Instance is not null, 10f, "a level");
        // Held on to for the comparison three seconds later: a second load would have put another
        // controller in its place.
        var level = StageController.Required;
        game.Run(3f);

        Assert.Equal(1, presses);
        Assert.Same(level, StageController.Required);
        Assert.Null(IntroStageController.Instance);
        Assert.False(game.CanTap("PlayTab"));
    }

    [Fact]
    public void TryStartsALevelOnlyAfterTheWholeVideo()
    {
        using var game = LobbyVisit.Before(3);

        // An abandoned video must give no offer and leave Play usable; the same button then works
        // again for a video watched to its end.
        game.AwaitRewardedAd().Tap("Try").AbandonAd().Run(2f);
        Assert.True(game.CanTap("Play"));
        Assert.False(Service.Of<PlayerSpawnService>().HasOffer);

        game.AwaitRewardedAd().Tap("Try").WatchAd("reward_try_random_character").Step();
        Assert.True(Service.Of<PlayerSpawnService>().HasOffer);
        game.AwaitLevel();
    }

    [Fact]
    public void TheTitleAndThePedestalFollowTheSelectedCharacter()
    {
        using var game = LobbyVisit.Before(3);
        // Keeps the old preview at hand, to see that the set-up for the new character removes it.
        var first = LobbyVisit.Stage.previewPlayer;

        ProgressionManager.Required.SelectCharacterById(1);
        LobbyVisit.Stage.SetUpIntroPrefab();
        game.Tap("UpgradeTab").Run(0.5f).Tap("PlayTab").Run(0.5f);

        Assert.False(first.IsAlive());
        Assert.Equal("Roar", LobbyVisit.Stage.previewAnim!.State);
        Assert.StartsWith(ProgressionManager.Required.playerData.characterName,
            Menu.Of<StartLobbyController>().View.lblLeftTitle.Text);
    }

    [Fact]
    public void TheArrowKeepsToTheSideOfAPointBehindTheCamera()
    {
        using var game = LobbyVisit.Before(3);
        var (arrow, camera) = (Menu.Of<NoRoomController>(), Camera.Main!.Transform);
        Assert.False(arrow.View.arrowItem.Owner.Active);

        arrow.ToggleNoRoom(true).SetPositionWorld(camera.Position + camera.Forward * 9f);
        // A point behind the camera would come out mirrored by plain projection. This one is a
        // unit to the right and above, so its result has to stay on the right and above the
        // middle.
        var behind = arrow.ConvertToUICoordinates(camera.Position - camera.Forward * 9f + camera.Right + camera.Up);

        // The point straight ahead of the camera falls on the middle of the screen, the arrow's
        // zero.
        Assert.True(arrow.View.arrowItem.LocalPosition.Length() < 1f);
        Assert.True(behind.X > 2000f);
        Assert.Equal(2000f - 896f, behind.Y, 0.1f);
    }
}
