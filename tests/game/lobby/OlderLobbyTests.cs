/*
 * Covers the intro screen, which Open brings up in place of the start lobby and its tab bar, and
 * the unlock markers and developer keys. Anchor puts an unlock marker's anchor before the camera,
 * and Click scrolls an item into reach before tapping it. The test of the keys needs neither and
 * stays in the ordinary lobby.
 */
namespace Halvorn.Tests;

public sealed class OlderLobbyTests
{
    [Fact]
    public void ItSellsUpgradesAndGoldReturnsFromTheSettingsAndStartsALevel()
    {
        using var game = Open(coins: 330);
        var bar = Menu.Of<BiomeProgressBarController>().View;
        // Level 24 is saved as index 23, and with ten slots to a bar 23 % 10 = 3, so the pointer
        // stands at the fourth slot.
        Assert.Equal(bar.GetAllInChildren<BiomeProgressItem>()[3].Transform.Position.X, bar.pointer.Transform.Position.X, 1f);

        game.Tap("IntroView/HP").Tap("AddMoney").WatchAd("reward_extra_gold").Run(2f);
        // The 330 coins pay for the upgrade exactly and leave 0; the 200 are the reward of the
        // video.
        Assert.Equal((2, 200), (Preferences.GetInt("HP"), Preferences.GetInt("coins")));

        game.Tap("IntroView/Settings").TapWhenShown("SettingsView/Close").TapWhenShown("IntroView/Start").AwaitLevel();
    }

    [Fact]
    public void AMarkerOpensThePartsWhereOnlyWhatIsPaidForOrEarnedIsWorn()
    {
        using var game = Open(coins: 0);

        // The marker that the second anchor gets has served another kind before.
        var first = Anchor(UnlockKind.Legs);
        // The first anchor has to live long enough to be given its marker, and a frame has to pass
        // after its end, before the second one asks for one.
        game.Run(0.2f);
        first.Destroy();
        game.Step();
        Anchor(UnlockKind.Head);
        game.Run(0.2f).Tap("Marker").Run(1f);
        Assert.Single(Scenes.FindAll<UnlockMenuItem>());
        var items = Scenes.FindAll<ButtonUnlockItem>();
        var (forPlay, forCoins) = (items.Find(item => item.IsUnlockable)!, items.Find(item => item.dataRef!.unlockCost > 0f)!);
        var price = (int)forCoins.dataRef!.unlockCost;

        // One coin short: neither the item earned by play nor the one for sale may replace the
        // bare head.
        SaveBoxLoader.Load().coins = price - 1;
        Click(game, forPlay);
        Click(game, forCoins);
        Assert.Equal(ScriptablePlayer.BareParts, Preferences.GetString("0Head"));

        // The exact price is enough and leaves nothing over.
        SaveBoxLoader.Load().coins = price;
        Click(game, forCoins);
        Assert.Equal(forCoins.dataRef.unlockDataName, Preferences.GetString("0Head"));
        Assert.Equal((0, true), (Preferences.GetInt("coins"), forCoins.Selected.Active));
        Assert.Equal("+15", StatItems.Bonus(0.15f));
    }

    /// <summary>
    /// For a developer M adds 1000 to the 200 coins, and N empties the purse; pressing N three
    /// times must neither go below 0 nor move the level on from 3. For others both keys do nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 1200, 0)]
    [InlineData(false, 200, 200)]
    public void ItsKeysChangeTheSavedCoinsForDevelopersOnly(bool isDev, int afterM, int afterN)
    {
        using var game = TestGame.Launch(LobbyVisit.SaveBefore(3, ("coins", 200)), isDev: isDev).AwaitLobby();
        game.Type(Key.M);
        Assert.Equal(afterM, Preferences.GetInt("coins"));
        game.Type(Key.N).Type(Key.N).Type(Key.N);
        Assert.Equal((afterN, 3), (Preferences.GetInt("coins"), Preferences.GetInt("displayLevelIndex")));
    }

    private static SceneObject Anchor(UnlockKind kind)
    {
        var anchor = SceneObject.Create("Anchor");
        // Eight units straight ahead of the camera, so the marker comes up where it can be tapped.
        anchor.Transform.Position = Camera.Main!.Transform.ToWorld(Vector3.Forward * 8f);
        return anchor.Add(new UnlockReference { kind = kind }).Owner;
    }

    private static void Click(TestGame game, ButtonUnlockItem item)
    {
        // Brings the item to 400 units from the start of the view: one at 900 needs an offset of
        // 500.
        item.GetInParents<ScrollView>()!.Offset = item.Transform.LocalPosition.X - 400f;
        game.Run(0.5f).Tap(item.btnUnlock.Widget);
    }

    private static TestGame Open(int coins)
    {
        var game = LobbyVisit.Before(24, ("coins", coins), ("FirstLaunch", 0));
        Menu.Of<StartLobbyController>().Hide();
        Menu.Of<TabBarController>().Hide();
        Menu.Of<IntroController>().Show();
        return game.Run(1f);
    }
}
