/*
 * Sets up the platform handler in a coroutine started by OnStart, and offers static methods that
 * other code calls to send or cancel. Each call goes through WhenReady, which holds the request
 * until set-up has finished or the timeout passes. Requests can therefore be made while set-up is
 * still running, but without an Instance they are dropped silently.
 */
using System.Runtime.CompilerServices;
using _Codes.Notification.Interfaces;
using Marvesk.Corvane;
using Marvesk.Corvane.Utilities;

namespace _Codes.Notification;

/// <summary>Schedules and cancels local notifications, within the waking hours of the day.</summary>
public sealed class NotificationHandler : SceneObject
{
    private const float SetUpTimeout = 5;
    /// <summary>
    /// With FirstHour and QuietHour as bounds, 08:30 moves to 09:00 the same day, 22:59 stays, and
    /// 23:10 moves to 09:00 the next day.
    /// </summary>
    private const int FirstHour = 9;
    private const int QuietHour = 23;

    private readonly PrettyLogger _logger = new(nameof(NotificationHandler));
    /// <summary>
    /// Null until set-up begins; requests may use it once Initialized is true.
    /// </summary>
    private ILocalNotificationHandler? _localNotificationHandler;

    public static NotificationHandler? Instance { get; private set; }

    public bool Initialized { get; private set; }

    /// <summary>
    /// The fire time is fixed here, at the call, so waiting for set-up does not push it later.
    /// </summary>
    public static void SendNotification(NotificationPlaceIdEnum id, string title, string body, double fireAfterMin, bool repeatDaily) =>
        SendNotification(id, title, body, TimeController.Now().AddMinutes(fireAfterMin), repeatDaily);

    public static void SendNotification(NotificationPlaceIdEnum id, string title, string body, DateTime fireTimeAt, bool repeatDaily) =>
        Instance?.WhenReady((handler, logger) =>
        {
            var adjusted = AdjustNotificationTime(fireTimeAt);
            logger.Log(nameof(SendNotification), [title, body, fireTimeAt]);
            logger.Log(nameof(SendNotification), [$"Fire Time: {fireTimeAt}", $"Adjusted Fire Time: {adjusted}"]);
            handler.SendAt(id, title, body, adjusted, repeatDaily);
        });

    public static void CancelNotification(NotificationPlaceIdEnum id) => Instance?.WhenReady((handler, logger) =>
    {
        handler.Cancel(id);
        logger.Log(nameof(CancelNotification), $"Successful ID: {id}");
    });

    public static void CancelAllNotification() => Instance?.WhenReady((handler, logger) =>
    {
        handler.CancelAll();
        logger.Log(nameof(CancelAllNotification), "Successful");
    });

    /// <summary>Moves a time of the night to the next morning.</summary>
    public static DateTime AdjustNotificationTime(DateTime inputTime) => inputTime.Hour switch
    {
        < FirstHour => inputTime.Date.AddHours(FirstHour),
        >= QuietHour => inputTime.Date.AddDays(1).AddHours(FirstHour),
        _ => inputTime,
    };

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        // Lives on across scenes, so requests and the static Instance do not depend on the scene
        // that created it.
        KeepAcrossScenes();
    }

    protected override void OnStart() => Run(InitializeLocalNotification());

    private IEnumerable<Wait> InitializeLocalNotification()
    {
        _localNotificationHandler = new AndroidNotificationHandler(App.Service<INotificationCenter>());
        Report("New android handler");
        // The permission step comes first, then the channel, then the check for a notification
        // that opened the app.
        yield return Wait.For(_localNotificationHandler.RequestAuthorization());
        Report("Requested for authorization");
        _localNotificationHandler.Initialize();
        Report("Initialized");
        _localNotificationHandler.Check();
        Report("Checked");
        // Set last, because WhenReady takes it as proof that the handler exists and its channel is
        // registered.
        Initialized = true;

        void Report(string step) => _logger.Log(nameof(InitializeLocalNotification), step);
    }

    /// <summary>
    /// The compiler fills name with the calling method, such as "CancelNotification", so log lines
    /// show which request waited.
    /// </summary>
    private void WhenReady(Action<ILocalNotificationHandler, PrettyLogger> request, [CallerMemberName] string name = "")
    {
        _logger.Log(name);
        // Each request waits in its own coroutine. After a timeout it is logged and given up, not
        // tried again.
        Run(WaitUtils.WaitUntilConditionMetOrTimeoutThenRun(() => Initialized, SetUpTimeout, ready =>
        {
            if (ready)
            {
                request(_localNotificationHandler!, _logger);
            }
            else
            {
                _logger.Log(name, "TIMEOUT!");
            }
        }));
    }
}
