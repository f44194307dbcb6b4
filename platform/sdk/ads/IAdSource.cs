namespace Halvorn.Platform.Sdk;

/// <summary>The notices that every kind of ad gives. Each begins with the ad unit's identifier.</summary>
public interface IAdSource
{
    event Action<string, AdInfo> Loaded;

    event Action<string, AdError> LoadFailed;

    event Action<string, AdInfo> RevenuePaid;
}
