/*
 * Checks that balances are stored, never wrap and are shown exactly. Money is changed through the
 * wallet, MoneySystem or a bare SaveBox, and the HUD counters are driven by flying coins. The
 * display tests show the cash bar first, because the coins fly to its position.
 */
using static Halvorn.Tests.ShellSetup;

namespace Halvorn.Tests;

public sealed class MoneyTests
{
    [Fact]
    public void BothCurrenciesAreSavedAndEventMoneyIsNeverOverdrawn()
    {
        using var game = AtLevelStart();
        var (wallet, money) = (Hud.Game.wallet, Hud.Game.Owner.Add<MoneySystem>());

        wallet.AddEventMoney(30);
        // Spending 31 of 30 is refused as a whole, so the next 10 leave 20.
        wallet.SpendEventMoney(31);
        wallet.SpendEventMoney(10);
        MoneySystem.ChangeCoins(10);
        // The fractions must survive each step: 10 - 2.5 - 3.5 leaves exactly 4, which covers a
        // price of 4 but not of 4.1.
        money.SpendMoney(2.5f);
        money.SpendMoney(3.5f);
        Assert.Equal((true, false), (money.MoneyCheck(4f), money.MoneyCheck(4.1f)));

        game.Relaunch().AwaitStartScreen();
        Assert.Equal((20, 4f), (Hud.Game.wallet.EventMoney, Hud.Cash));
    }

    [Fact]
    public void TheLargestBalanceDoesNotWrapIntoDebt()
    {
        var saveBox = new SaveBox { coins = int.MaxValue - 1 };
        // A plain sum would pass the largest int and turn negative, so it is held at the maximum.
        saveBox.AddCoins(250);
        Assert.Equal(int.MaxValue, saveBox.coins);
    }

    [Fact]
    public void TheCountersShowTheLargestBalanceToTheCoin()
    {
        using var game = AtLevelStart();
        // This is 1073741823, which a float cannot hold and would round to 1073741824. The single
        // coin brings the last 10.
        const int Most = int.MaxValue / 2;
        Hud.ShowCashBar(true).Show();

        Hud.SetCashValue(Most - 10).SetGemValue(0).Gems = Most;
        Menu.Of<FlyingCoinsController>().SpawnCoins(1, Vector3.Zero, Hud.GetCashBarPosition());
        game.Run(3f);

        Assert.Equal(("1073741823", "1073741823"), (Hud.View.cashBar.label.Text, Hud.View.cashBarGem.label.Text));
    }

    [Fact]
    public void AShowerLargerThanThePoolArrivesWholeAndCountsTheHudUp()
    {
        using var game = AtLevelStart();
        var completions = 0;
        Hud.ShowCashBar(true).Show();

        // Each coin counts 10, so 125 coins make 1250. Completion must come once for the whole
        // shower.
        Menu.Of<FlyingCoinsController>().SpawnCoins(125, Vector3.Zero, Hud.GetCashBarPosition()).OnComplete(() => completions++);
        game.Run(2.5f);

        Assert.Equal((1, "1250"), (completions, Hud.View.cashBar.label.Text));
        Assert.Empty(Menu.Of<FlyingCoinsController>().View.GetAllInChildren<FlyingCoin>());
    }
}
