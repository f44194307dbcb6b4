namespace Halvorn;

/// <summary>The hub's link to one analytics service.</summary>
public interface IAdapter
{
    AdapterId Id { get; }
    bool IsReady { get; }
    long SessionId { get; }
    string DeviceId { get; }

    void Initialize();
}
