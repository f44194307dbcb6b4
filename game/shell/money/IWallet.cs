namespace Halvorn;

/// <summary>The balance of event money.</summary>
public interface IWallet
{
    event EventHandler<WalletArgs>? ChangeAmount;

    int EventMoney { get; }

    void AddEventMoney(int aValue);

    /// <summary>Does nothing if the balance is too low.</summary>
    void SpendEventMoney(int aValue);
}
