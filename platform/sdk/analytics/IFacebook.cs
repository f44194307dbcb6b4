namespace Halvorn.Platform.Sdk;

public interface IFacebook
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string AppId { get; }

    /// <param name="gameShownChanged">Told false when the service covers the game, and true when it uncovers it.</param>
    void Start(Action finished, Action<bool> gameShownChanged);
}
