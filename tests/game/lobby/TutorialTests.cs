using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class TutorialTests
{
    private static bool IsHandShown => Menu.Of<TutorialController>().IsActive;

    [Fact]
    public void TheHandLeadsThroughAPartAndAnUpgradeToPlay()
    {
        using var game = LobbyVisit.Before(2, ("coins", 1000), ("firstCharacterUnlock", 1));
        Assert.False(game.CanTap("Play"));

        game.Run(1f).Tap("ShopTab").FollowHand(6).AwaitLevel();

        Assert.Equal(
            [
                "FingerCharMenu", "FingerCharMenu", "FingerHead", "FingerUpgradeMenu", "FingerLife", "FingerPlayMenu",
                "FingerTapPlay", "FingerTapPlay",
            ],
            game.Events().Where(name => name.StartsWith("Finger")));
        Assert.Equal(2, Preferences.GetInt("HP"));
        Assert.False(IsHandShown);
        game.Relaunch().AwaitLobby();
        Assert.True(game.CanTap("Play"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void LeavingByTryGivesPlayBackAndLeavesNoHook(int stepsTaken)
    {
        using var game = LobbyVisit.Before(2, ("coins", 1000));
        game.FollowHand(stepsTaken).Run(0.5f).Tap("PlayTab").Run(0.5f).AwaitRewardedAd().Tap("Try").WatchAd().AwaitLevel();
        var sent = game.Events().Count(name => name.StartsWith("Finger"));

        SaveBoxLoader.Load().displayLevelIndex = 3;
        Menu.Of<LobbyController>().Hide();
        Menu.Of<TouchStickController>().SetEnable(false);
        Scenes.FindFirst<LevelManager>()!.UnloadCurrentAndLoad(Game.LobbyScene).OnLoaded(Game.ShowLobby);
        game.AwaitLobby().Tap("CharacterTab").Run(1f);
        game.TapAt(Menu.Of<CharactersController>().GetTabItemNewPosition().XY).Tap("UpgradeTab").Run(1f);
        game.TapAt(Menu.Of<UpgradeController>().GetUpgradeButtonPosition(UpgradeKind.HP).XY).Tap("PlayTab").Run(1f);

        Assert.True(game.CanTap("Play"));
        Assert.False(IsHandShown);
        Assert.Equal(sent, game.Events().Count(name => name.StartsWith("Finger")));
    }

    [Fact]
    public void TheCharacterTutorialReturnsUntilItHasBeenFollowed()
    {
        using var game = LobbyVisit.Before(3, ("firstCharacterUnlock", 1));

        game.Tap("Play").AwaitLevel();
        Assert.False(IsHandShown);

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

        step.tutTarget.InitializeTutorialTarget();

        Assert.Equal("0", step.Require<ButtonUpgrade>().costText.Text);
        Assert.True(IsHandShown);
    }

    [Fact]
    public void TheHandButtonReportsEachPressOnceHoweverOftenItWasShown()
    {
        using var game = LobbyVisit.Before(3);
        var button = UiRoot.Current!.Hotspot("Hand", 0f, 0f, 100f, 100f);
        var (bar, steps) = (button.Widget.With(new TutorialButtonsBar { btnHand = button }), 0);
        bar.EventTutStep += () => steps++;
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
        while (path.Count < 240)
        {
            game.Step();
            path.Add(hand.LocalPosition.X);
        }

        Assert.InRange(path.Max(), 100f, 250f);
        Assert.InRange(path.Min(), -250f, -100f);
    }
}
