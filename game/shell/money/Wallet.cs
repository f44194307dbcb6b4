namespace Halvorn;

/// <summary>Holds the event money, and saves it at every change.</summary>
public sealed class Wallet : Component, IWallet
{
    /// <summary>Never raised: the screens read the balance when they need it.</summary>
    public event EventHandler<WalletArgs>? ChangeAmount
    {
        add { }
        remove { }
    }

    public int EventMoney { get; set; }

    public void AddEventMoney(int aValue)
    {
        EventMoney += aValue;
        SaveEventMoney();
    }

    public void SpendEventMoney(int aValue)
    {
        if (EventMoney >= aValue)
        {
            AddEventMoney(-aValue);
        }
    }

    public void SaveEventMoney()
    {
        var saveBox = SaveBoxLoader.Load();
        saveBox.eventCoins = EventMoney;
        SaveBoxLoader.Write(saveBox);
    }

    protected override void OnCreate() => EventMoney = SaveBoxLoader.Load().eventCoins;
}
