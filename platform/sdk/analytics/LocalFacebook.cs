/*
 * Journals the start and announces completion a frame later, without ever logging a player in or
 * covering the game.
 */
namespace Halvorn.Platform.Sdk;

internal sealed class LocalFacebook : IFacebook
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => false;
    public string AppId => "";

    public void Start(Action finished, Action<bool> gameShownChanged)
    {
        AnalyticsJournal.Write("Facebook", "start");
        Wait.NextFrame.Then(() =>
        {
            // Set before the callback, so that finished already sees the service as initialized.
            IsInitialized = true;
            finished();
        });
    }
}
