/*
 * Injects its own dependencies on each run, before _walet is used, then adds gems to the event
 * money.
 */
namespace Halvorn;

/// <summary>Adds event money.</summary>
[ListedAs("Cheats/EventMoneyCheat")]
public sealed class EventMoneyCheat : ConsoleCommand
{
    public int gems = 100000;

    [Inject]
    private IWallet _walet = null!;

    public override void Execute()
    {
        KilnInject.Inject(this);
        _walet.AddEventMoney(gems);
    }
}
