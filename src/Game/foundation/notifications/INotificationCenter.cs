namespace _Codes.Notification;

/// <summary>The platform's service for local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>The notification that the app was opened from.</summary>
    (int Id, LocalNotification Notification)? OpenedBy { get; }

    bool HasPermission(string permission);

    /// <summary>Returns without waiting for the answer.</summary>
    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The platform's id of the notification.</returns>
    int Send(LocalNotification notification, string channelId);

    bool IsScheduled(int id);

    void Cancel(int id);

    void CancelAll();
}
