/*
 * Forwards events and spending to Firebase once its dependency check has reported Available. Until
 * then IfReady drops them.
 */
namespace Halvorn;

/// <summary>Sends events with one text parameter per pair, and the spending of currency.</summary>
public sealed class FirebaseAdapter : Adapter, ITracker, ICurrencyTracker
{
    private const string SelfName = "[FirebaseAdapter]";

    public override AdapterId Id => AdapterId.Firebase;

    public override void Initialize() => Sdks.Firebase.CheckDependencies(OnChecked);

    public void Track<T>(T aId) where T : Enum => Track(aId, []);

    /// <summary>
    /// Each pair is converted on its own because tuples are value types, so an array of text pairs
    /// cannot stand in for an array of text and object pairs.
    /// </summary>
    public void Track<T>(T aId, (string Key, string Value)[] aProperties) where T : Enum =>
        IfReady(() => Sdks.Firebase.Record(aId.ToString(), [.. aProperties.Select(aPair => (aPair.Key, aPair.Value))]));

    public void Spent(string aItemName, int aCost, string aCurrency) =>
        IfReady(() => Sdks.Firebase.RecordSpending(aItemName, aCost, aCurrency));

    private void OnChecked(DependencyStatus aStatus)
    {
        if (aStatus == DependencyStatus.Available)
        {
            BecomeReady();
            A.Verbose("Initialized!", SelfName);
        }
        else
        {
            // The adapter stays not ready after any other status.
            A.Error($"Could not resolve all Firebase dependencies: {aStatus}", SelfName);
        }
    }
}
