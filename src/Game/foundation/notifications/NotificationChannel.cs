/*
 * Describes the channel that AndroidNotificationHandler registers and later names by Id when
 * sending.
 */
namespace _Codes.Notification;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
