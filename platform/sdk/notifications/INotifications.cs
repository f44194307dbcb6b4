namespace Halvorn.Platform.Sdk;

/// <summary>Reminders that the device shows while the game is in the background.</summary>
public interface INotifications
{
    /// <summary>Also cancels every notification that is still pending.</summary>
    void Initialize();

    void Send(Notification notification);
}
