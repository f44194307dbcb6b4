using System.Globalization;

namespace Halvorn.Platform.Sdk;

/// <summary>Logs notifications instead of showing them.</summary>
internal sealed class LocalNotifications : INotifications
{
    private bool _isPending;

    public void Initialize()
    {
        if (_isPending)
        {
            _isPending = false;
            Log.Info("Notification cancelled.");
        }
    }

    public void Send(Notification notification)
    {
        _isPending = true;
        Log.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"Notification scheduled for {Clock.Now + notification.Delay:yyyy-MM-dd HH:mm}: {notification.Title} {notification.Text}"));
    }
}
