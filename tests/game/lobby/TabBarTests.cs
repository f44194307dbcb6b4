/*
 * Presses the tabs of the lobby and checks which screen, camera and stage each press leaves.
 * Further tests cover the hook for clicks, the spread of the tabs on a wide screen, the room kept
 * free for the banner and the backdrop's change of colour. Positions and colours are read from the
 * live views once the game has run on for a moment, since screens and colours take time to change.
 */
namespace Halvorn.Tests;

public sealed class TabBarTests
{
    /// <summary>
    /// The top colour the backdrop has at this moment. It is read again at each use, so a test
    /// keeps a copy to compare with later.
    /// </summary>
    private static Color Sky =>
        LobbyVisit.Stage.backgroundChanger.backgroundRenderer.Properties.GetColor(BackgroundChanger.ColorTop);

    [Fact]
    public void EachPressLeavesOneScreenWithItsCameraAndStage()
    {
        using var game = LobbyVisit.Before(3);
        // The shared base type lets views of different classes stand in one array and be compared.
        UIElement start = Menu.Of<StartLobbyController>().View, soon = Menu.Of<ComingSoonController>().View;
        UIElement characters = Menu.Of<CharactersController>().View, upgrades = Menu.Of<UpgradeController>().View;
        (string Button, UIElement Screen, string Camera, string Text)[] tour =
        [
            ("ShopTab", soon, "introStartLobbyCam", "Shop \n Coming Soon"),
            ("ComingSoonTab", soon, "introStartLobbyCam", "Open World Map\n Coming Soon"),
            ("CharacterTab", characters, "introCharactersCam", "Monsters"),
            ("UpgradeTab", upgrades, "introUpgradeCam", "Upgrade"),
            ("UpgradeTab", upgrades, "introUpgradeCam", "Upgrade"),
            ("PlayTab", start, "introStartLobbyCam", "PLAY"),
            ("StartLobbyView/Characters", characters, "introCharactersCam", "Monsters"),
            ("PlayTab", start, "introStartLobbyCam", "PLAY"),
        ];

        // The order matters, as each press starts from the screen before it. Shop and ComingSoon
        // share one screen and differ only in their text, and the second press on UpgradeTab
        // checks that an open tab stays open.
        foreach (var (button, screen, camera, text) in tour)
        {
            game.Tap(button).Run(0.8f);

            // Comparing whole sequences fails both when a second screen is left open and when none
            // is.
            Assert.Equal([screen], new[] { start, soon, characters, upgrades }.Where(view => view.Owner.Active));
            Assert.Equal(camera, CameraManager.Required.liveCam!.Name);
            Assert.Contains(text, game.Texts);
            // The coming soon screen hides the monster, and only the start screen shows the second
            // character's spawn point.
            Assert.Equal(screen != soon, LobbyVisit.Stage.previewPlayer!.IsActiveInScene);
            Assert.Equal(screen == start, Service.Of<PlayerSpawnService>().SpawnPoint!.Owner.Active);
        }
    }

    [Fact]
    public void TheHookHearsOneClickOnAnUnlockedTab()
    {
        using var game = LobbyVisit.Before(3);
        var heard = new List<TabBarKind>();
        var bar = Menu.Of<TabBarController>().LockTab(TabBarKind.Shop, true);
        // The hook is good for one click. The locked shop tab does not reach it, Play does, and
        // the listener set from inside that call must hear neither Play again nor the later
        // Upgrade.
        bar.OnTabClicked(kind =>
        {
            heard.Add(kind);
            bar.OnTabClicked(heard.Add);
        });

        game.Tap("ShopTab").Tap("PlayTab").Tap("UpgradeTab");

        Assert.Equal([TabBarKind.Play], heard);
        // Five tabs stand 158 apart around the middle, so the outer ones are at 2 * 158 = 316 on
        // either side.
        Assert.Equal([-316f, -158f, 0f, 158f, 316f], bar.View.tabsConfiguration.Select(tab => bar.GetTabWorldPos(tab.kind).X));
    }

    [Fact]
    public void OnAWideScreenTheTabsSpreadOverTheBar()
    {
        using var game = LobbyVisit.Before(3);
        App.Resize(675, 900);
        game.Run(0.5f);

        var bar = Menu.Of<TabBarController>();
        var xs = bar.View.tabsConfiguration.Select(tab => bar.GetTabWorldPos(tab.kind).X).ToList();
        var width = UiRoot.Current!.Size.X;
        // The outer tabs have to stand at least seven tenths of the width apart and, by the next
        // check, equally far from the middle.
        Assert.InRange(xs[^1] - xs[0], width * 0.7f, width);
        Assert.Equal(-xs[0], xs[^1], 1f);
    }

    [Fact]
    public void TheLobbyStandsAboveTheBanner()
    {
        using var game = TestGame.Launch(LobbyVisit.SaveBefore(3), ServiceFiles.Settings(new { showBanner = true }))
            .AwaitLobby().Run(1f);
        var floor = Overlays.Screen.Min.Y + 64f;

        // Looks for the lowest part a player reads or presses. Other widgets may reach below the
        // floor, and hidden or empty ones have no place to compare.
        var lowest = new[] { Menu.Of<TabBarController>().View.Widget, Menu.Of<StartLobbyController>().View.Widget }
            .SelectMany(view => view.GetAllInChildren<Widget>()).Where(part => part is Label || part.Owner.Get<UIButtonTrigger>() is not null)
            .Where(part => part.Owner.IsActiveInScene && !part.WorldRect.IsEmpty).MinBy(part => part.WorldRect.Min.Y)!;
        Assert.True(lowest.WorldRect.Min.Y >= floor, $"{lowest.Owner} reaches down to {lowest.WorldRect.Min.Y}, below {floor}");
        Assert.True(game.CanTap("PlayTab") && game.CanTap("StartLobbyView/Play"));
    }

    [Fact]
    public void TheBackdropTurnsBackHalfwayWithoutAJump()
    {
        using var game = LobbyVisit.Before(3);
        var (home, backdrop) = (Sky, LobbyVisit.Stage.backgroundChanger);

        backdrop.SetColor(ColorPresetPlace.Black);
        // Stops halfway to black, where about half of the blue should be left, so that the turn
        // back begins in mid-change.
        game.Run(backdrop.lerpTime / 2f);
        var halfway = Sky;
        backdrop.SetColor(ColorPresetPlace.StartLobby);
        game.Step();

        Assert.Equal(home.B / 2f, halfway.B, 0.1f);
        // One frame after the turn the colour must be almost where it was; starting again from
        // black or from the old colour would show as a jump.
        Assert.Equal(halfway.B, Sky.B, 0.02f);
        game.Run(backdrop.lerpTime);
        // After the full time the colour has to be the first one exactly, not just close to it.
        Assert.Equal(home.Packed, Sky.Packed);
    }
}
