namespace Halvorn.Platform.Sdk;

public interface IFirebase
{
    /// <summary>Checks and mends what the service depends on. The answer comes later, perhaps on another thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <param name="parameters">Each value is a text, an integer or a double.</param>
    void Record(string eventName, params (string Name, object Value)[] parameters);

    /// <summary>Records the service's standard event for spent virtual currency.</summary>
    void RecordSpending(string itemName, int cost, string currency);
}
