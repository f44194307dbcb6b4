/*
 * Writes each reminder to the log with its due time, and remembers only whether one was sent since
 * the last Initialize, so several pending reminders give a single cancellation line.
 */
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
        var due = (Clock.Now + notification.Delay).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        Log.Info($"Notification scheduled for {due}: {notification.Title} {notification.Text}");
    }
}
