/*
 * Tests the buying of upgrades in the lobby, with coins or by video, and that each purchase is
 * saved whole and reaches play. The tests start from a prepared save, tap the stats, and compare
 * the stored coins and levels.
 */
namespace Halvorn.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void CoinsAndVideosTakeTurnsAndTheLevelsReachPlayAfterARelaunch()
    {
        using var game = LobbyVisit.Before(5, ("coins", 1000)).Tap("UpgradeTab").Run(1f).Tap("Speed");
        // The first level cost 330 of the 1000 coins, and the next one is offered for a video.
        Assert.Equal((670, 2, true), (Preferences.GetInt("coins"), Preferences.GetInt("SPD"), game.Shows("FREE")));

        // The abandoned video gives nothing and the watched one raises speed to 3. ConeAngle then
        // costs another 330, leaving 340.
        game.Tap("Speed").AbandonAd().AwaitRewardedAd().Tap("Speed").WatchAd("reward_upgrade_speed").Run(0.2f).Tap("ConeAngle");
        game.Relaunch().AwaitLobby();
        Assert.Equal((340, 3), (Preferences.GetInt("coins"), Preferences.GetInt("SPD")));

        new PlayBot(game).StartLevel();
        Assert.Equal(1.3f, Arena.Player.moveSpeedMultiplier, 4);
        // One purchase widens the view from 60 degrees to 72.
        Assert.Equal(1.2f * 60f, Arena.Player.GetInChildren<Vexmoor.EyeDetector>()!.viewAngle, 2);
    }

    [Fact]
    public void TheFileHoldsBothThePaymentAndTheLevelOrNeither()
    {
        using var game = LobbyVisit.Before(5, ("coins", 330)).Tap("UpgradeTab").Run(1f).Tap("HP");
        for (var frame = 0; frame < 30; frame++, game.Step())
        {
            var saved = game.Saved();
            // Both sides must be true or both false in every frame, so a save written between
            // payment and level would fail.
            Assert.Equal((int?)saved["coins"] == 0, (int?)saved["HP"] == 2);
        }

        Assert.Equal(2, (int?)game.Relaunch().Saved()["HP"]);
    }

    [Fact]
    public void ThePriceIsCheckedAtTheClickAndATopLevelStatIsNotSold()
    {
        using var game = LobbyVisit.Before(5, ("coins", 330), ("STR", 30)).Tap("UpgradeTab").Run(1f);
        // Taken away after the tab was drawn with 330 coins, so only a check at the click can
        // refuse the sale.
        SaveBoxLoader.Load().coins = 329;
        game.Tap("HP");
        Assert.Equal((329, 1), (SaveBoxLoader.Load().coins, Preferences.GetInt("HP")));
        Assert.Equal((false, true), (game.CanTap("Strength"), game.Shows("MAX")));
    }

    [Fact]
    public void TheCompactPanelSellsByTheSameRules()
    {
        using var game = LobbyVisit.Before(5, ("coins", 330));
        var (panel, upgrades) = (Menu.Of<UpgradePanelController>(), 0);
        panel.EventUpgreade += () => upgrades++;
        panel.Show();
        game.Run(1f).Tap("HP").Tap("Strength").WatchAd("reward_update_other").Step();
        // HP used up all the coins and Strength came by video, and each raised the event once.
        Assert.Equal((0, 2, 2, 2), (Preferences.GetInt("coins"), Preferences.GetInt("HP"), Preferences.GetInt("STR"), upgrades));
        Assert.True(game.Shows("Level 2"));
    }
}
