/*
 * Carries one amount, fixed at construction, to handlers of IWallet's ChangeAmount.
 */
namespace Halvorn;

public sealed class WalletArgs(int aAmount) : EventArgs
{
    public int Amount { get; } = aAmount;
}
