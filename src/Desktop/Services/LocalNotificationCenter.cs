using System.Text.Json;
using _Codes.Notification;

namespace Pelloran.Desktop.Services;

/// <summary>
/// Keeps the schedule in notifications.json, and shows what comes due while the game runs as a banner. What came due while it was
/// closed has passed unseen.
/// </summary>
public sealed class LocalNotificationCenter(string dataFolder) : SceneObject, INotificationCenter
{
    private readonly string _path = Path.Combine(dataFolder, "notifications.json");
    private readonly NotificationBanner _banner = new();
    private readonly HashSet<string> _channels = [];
    private readonly Dictionary<int, LocalNotification> _scheduled = [];

    public IReadOnlyDictionary<int, LocalNotification> Scheduled => _scheduled;

    // Nothing on a desktop starts the game from a notification.
    public (int Id, LocalNotification Notification)? OpenedBy => null;

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission)
    {
        // A desktop needs none.
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Send(LocalNotification notification, string channelId)
    {
        // Random, so that a remembered id of a notification long gone never names a newer one.
        var id = App.Random.Next(1, int.MaxValue);
        if (_channels.Contains(channelId))
        {
            // One that repeats and whose first time has passed waits for its next, or it would come at every launch.
            _scheduled[id] = NextRepeat(notification) ?? notification;
            Save();
        }

        return id;
    }

    public bool IsScheduled(int id) => _scheduled.ContainsKey(id);

    public void Cancel(int id)
    {
        _scheduled.Remove(id);
        Save();
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        Save();
    }

    protected override void OnCreate()
    {
        Add(_banner);
        Load();
        while (TakeDue() is not null)
        {
            // It came due while the game was closed.
        }

        Run(Deliver());
    }

    /// <returns>Null unless the notification repeats and its time has come.</returns>
    private static LocalNotification? NextRepeat(LocalNotification notification)
    {
        var late = App.Clock.Now.DateTime - notification.FireTime;
        return late >= TimeSpan.Zero && notification.RepeatInterval is { Ticks: > 0 } interval
            ? notification with { FireTime = notification.FireTime + ((Math.Floor(late / interval) + 1) * interval) }
            : null;
    }

    private IEnumerable<Wait> Deliver()
    {
        while (true)
        {
            yield return TakeDue() is { ShowInForeground: true } due ? Wait.For(_banner.Show(due.Title, due.Text)) : Wait.Seconds(1);
        }
    }

    private LocalNotification? TakeDue()
    {
        var now = App.Clock.Now.DateTime;
        foreach (var (id, notification) in _scheduled)
        {
            if (notification.FireTime > now)
            {
                continue;
            }

            _scheduled.Remove(id);
            if (NextRepeat(notification) is { } next)
            {
                _scheduled[id] = next;
            }

            Save();
            return notification;
        }

        return null;
    }

    private void Load()
    {
        try
        {
            var json = File.Exists(_path) ? File.ReadAllText(_path) : "{}";
            foreach (var (id, notification) in JsonSerializer.Deserialize<Dictionary<int, LocalNotification?>>(json) ?? [])
            {
                if (notification is { Title: not null, Text: not null })
                {
                    _scheduled[id] = notification;
                }
            }
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{_path} cannot be read, so nothing is scheduled: {error.Message}");
        }
    }

    private void Save()
    {
        try
        {
            File.WriteAllText(_path + ".tmp", JsonSerializer.Serialize(_scheduled));
            File.Move(_path + ".tmp", _path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DataFolder.Warn(Path.GetDirectoryName(_path)!, $"Notifications are scheduled for this run only: {error.Message}");
        }
    }
}
