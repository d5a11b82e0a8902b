namespace _Codes.Notification.Interfaces;

/// <summary>One platform's way with local notifications.</summary>
public interface ILocalNotificationHandler
{
    IEnumerable<Wait> RequestAuthorization();

    void Initialize();

    void SendAt(NotificationPlaceIdEnum id, string title, string body, DateTime fireTimeAt, bool repeatDaily);

    void CancelAll();

    void Cancel(NotificationPlaceIdEnum id);

    /// <summary>Handles the notification that opened the app, if one did.</summary>
    void Check();
}
