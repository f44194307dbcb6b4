namespace Halvorn.Tests;

public sealed class OlderLobbyTests
{
    [Fact]
    public void ItSellsUpgradesAndGoldReturnsFromTheSettingsAndStartsALevel()
    {
        using var game = Open(coins: 330);
        game.Tap("IntroView/HP").Tap("AddMoney").WatchAd("reward_extra_gold").Run(2f);
        Assert.Equal((2, 200), (Preferences.GetInt("HP"), Preferences.GetInt("coins")));

        game.Tap("IntroView/Settings").TapWhenShown("SettingsView/Close").TapWhenShown("IntroView/Start").AwaitLevel();
    }

    [Fact]
    public void AMarkerOpensThePartsWhereOnlyWhatIsPaidForOrEarnedIsWorn()
    {
        using var game = Open(coins: 0);
        SceneObject.Create("Anchor").Add(new UnlockReference { kind = UnlockKind.Head }).Transform.Position = Camera.Main!.Transform.ToWorld(Vector3.Forward * 8f);
        game.Run(0.2f).Tap("Marker").Run(1f);
        var items = Scenes.FindAll<ButtonUnlockItem>();
        var (forPlay, forCoins) = (items.Find(item => item.IsUnlockable)!, items.Find(item => item.dataRef!.unlockCost > 0f)!);
        var price = (int)forCoins.dataRef!.unlockCost;

        SaveBoxLoader.Load().coins = price - 1;
        Click(game, forPlay);
        Click(game, forCoins);
        Assert.Equal(ScriptablePlayer.BareParts, Preferences.GetString("0Head"));

        SaveBoxLoader.Load().coins = price;
        Click(game, forCoins);
        Assert.Equal((forCoins.dataRef.unlockDataName, 0, true), (Preferences.GetString("0Head"), Preferences.GetInt("coins"), forCoins.Selected.Active));
        Assert.Equal("+15", StatItems.Bonus(0.15f));
    }

    private static void Click(TestGame game, ButtonUnlockItem item)
    {
        item.GetInParents<ScrollView>()!.Offset = item.Transform.LocalPosition.X - 400f;
        game.Run(0.5f).Tap(item.btnUnlock.Widget);
    }

    private static TestGame Open(int coins)
    {
        var game = LobbyVisit.Before(24, ("coins", coins), ("FirstLaunch", 0), ("eventStarted", 1));
        Menu.Of<StartLobbyController>().Hide();
        Menu.Of<TabBarController>().Hide();
        Menu.Of<IntroController>().Show();
        return game.Run(1f);
    }
}
