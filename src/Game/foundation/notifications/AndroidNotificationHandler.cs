/*
 * Turns the game's notification slots into calls on the platform's center. The center gives each
 * sent notification its own number, so the number is kept in the preferences under a key made from
 * the slot, and Cancel looks it up there. The channel must be registered by Initialize before
 * SendAt names it.
 */
using _Codes.Notification.Interfaces;

namespace _Codes.Notification;

/// <summary>Local notifications with a channel and a permission, as a phone has them.</summary>
public sealed class AndroidNotificationHandler(INotificationCenter center) : ILocalNotificationHandler
{
    public const string GamePlayChannelID = "game_play_channel";
    public const string SmallIconTag = "icon_small_0";
    public const string LargeIconTag = "icon_large_0";
    public const string NotificationIdStoragePrefix = "ANDROID_NOTIFID";
    public const string PostPermission = "android.permission.POST_NOTIFICATIONS";

    private const int DefaultImportance = 3;

    /// <summary>
    /// An iterator: nothing is asked until a caller enumerates it.
    /// </summary>
    public IEnumerable<Wait> RequestAuthorization()
    {
        if (!center.HasPermission(PostPermission))
        {
            center.RequestPermission(PostPermission);
        }

        // Ends without a wait, so set-up continues while the player may still be deciding.
        yield break;
    }

    public void Initialize() => center.RegisterChannel(new NotificationChannel(
        GamePlayChannelID,
        "Game Play Channel",
        "The channel related to game play of Pelloran. Like notify when all lives full.",
        DefaultImportance));

    public void SendAt(NotificationPlaceIdEnum id, string title, string body, DateTime fireTimeAt, bool repeatDaily)
    {
        var notification = new LocalNotification(title, body, fireTimeAt)
        {
            SmallIcon = SmallIconTag,
            LargeIcon = LargeIconTag,
            Group = "group1",
            ShowInForeground = true,
            RepeatInterval = repeatDaily ? TimeSpan.FromDays(1) : null,
        };
        // The slot remembers the latest id, replacing an earlier one, and this is the id that
        // Cancel will use.
        App.Preferences.SetInt(KeyOf(id), center.Send(notification, GamePlayChannelID));
        App.Preferences.Flush();
    }

    public void CancelAll() => center.CancelAll();

    public void Cancel(NotificationPlaceIdEnum id)
    {
        // Has is checked first, so a slot never used is not mistaken for an id. The var pattern
        // matches any value and just names it for the last test, which skips a notification no
        // longer scheduled.
        if (App.Preferences.Has(KeyOf(id)) && App.Preferences.GetInt(KeyOf(id)) is var platformId && center.IsScheduled(platformId))
        {
            center.Cancel(platformId);
        }
    }

    public void Check()
    {
        if (center.OpenedBy is { } opener)
        {
            Log.Info($"App Opened by Notification: {opener.Id}");
            // Cancels by the platform's own id, with no need of the stored slot.
            center.Cancel(opener.Id);
            AnalyticsHandler.Report("local_notification_opened", ("id", $"{opener.Id}"), ("title", opener.Notification.Title));
        }
    }

    /// <summary>
    /// RefillHearts gives "ANDROID_NOTIFID__RefillHearts". The member's name is part of the key, so
    /// renaming it loses the id stored before.
    /// </summary>
    private static string KeyOf(NotificationPlaceIdEnum id) => $"{NotificationIdStoragePrefix}__{id}";
}
