/*
 * Answers the dependency check with Available a frame later, and writes events to the analytics
 * journal.
 */
namespace Halvorn.Platform.Sdk;

internal sealed class LocalFirebase : IFirebase
{
    public void CheckDependencies(Action<DependencyStatus> done) => Wait.NextFrame.Then(() => done(DependencyStatus.Available));

    public void Record(string eventName, params (string Name, object Value)[] parameters) =>
        AnalyticsJournal.Write("Firebase", eventName, parameters);

    /// <summary>
    /// Goes through Record, so spending lands in the journal as an ordinary event with three
    /// parameters.
    /// </summary>
    public void RecordSpending(string itemName, int cost, string currency) =>
        Record("spend_virtual_currency", ("item_name", itemName), ("value", cost), ("virtual_currency_name", currency));
}
