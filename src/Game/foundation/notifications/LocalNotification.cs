/*
 * Carries one notification's text, time and look from AndroidNotificationHandler to the center.
 */
namespace _Codes.Notification;

/// <param name="FireTime">On the local clock.</param>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime)
{
    /// <summary>
    /// Null when no daily repeat is asked for.
    /// </summary>
    public TimeSpan? RepeatInterval { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public string? Group { get; init; }

    public bool ShowInForeground { get; init; }
}
