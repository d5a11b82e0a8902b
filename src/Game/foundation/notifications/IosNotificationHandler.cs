/*
 * Meets the handler contract with empty bodies. RequestAuthorization returns an empty sequence
 * instead of null, so a caller can enumerate it and finish at once.
 */
using _Codes.Notification.Interfaces;

namespace _Codes.Notification;

/// <summary>For a platform on which the game sends no notifications.</summary>
public sealed class IosNotificationHandler : ILocalNotificationHandler
{
    public IEnumerable<Wait> RequestAuthorization() => [];

    public void Initialize()
    {
    }

    public void SendAt(NotificationPlaceIdEnum id, string title, string body, DateTime fireTimeAt, bool repeatDaily)
    {
    }

    public void CancelAll()
    {
    }

    public void Cancel(NotificationPlaceIdEnum id)
    {
    }

    public void Check()
    {
    }
}
