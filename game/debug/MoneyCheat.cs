/*
 * Passes ChangeCoins the difference from the saved balance: 500 entered with 200 saved adds 300.
 */
namespace Halvorn;

/// <summary>Sets the coin balance.</summary>
[ListedAs("Cheats/Coins")]
public sealed class MoneyCheat : ConsoleCommand
{
    public int _coins;

    public override void InitDefaultVariableValue() => _coins = SaveBoxLoader.Load().coins;

    public override void Execute() => MoneySystem.ChangeCoins(_coins - SaveBoxLoader.Load().coins);
}
