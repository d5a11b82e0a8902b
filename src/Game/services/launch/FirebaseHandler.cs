using System.Globalization;
using Marvesk.Analytics.Services;
using Marvesk.Corvane;
using Marvesk.Corvane.LiveOps;
using Marvesk.Corvane.Utilities;
using static _Codes.FirebaseServices.IFirebaseApp;

namespace _Codes.FirebaseServices;

/// <summary>Starts the third analytics service and the crash reports, and turns push messages into rewards, each message once.</summary>
public sealed class FirebaseHandler : SceneObject
{
    public const string TokenKey = "FCMToken";

    private const string HandledPrefix = "fcm_msg_at___";
    private const string NotificationItemType = "NotificationReward";

    private static readonly PrettyLogger _logger = new(nameof(FirebaseHandler), PrettyLogger.DefaultDivider);

    private readonly IFirebaseApp _firebaseApp = App.Service<IFirebaseApp>();

    public static FirebaseHandler? Instance { get; private set; }

    /// <summary>Rewards that came in a push message. It is for the listener to grant them, and to forget them on record.</summary>
    public static EngineEvent<List<IReward>> OnNotificationRewards { get; } = new();

    /// <summary>The rewards of every message handled, until they are claimed: a message is handled only once.</summary>
    public static RewardsOnRecord UnclaimedRewards { get; } =
        new(PrefsKeys.UnclaimedPushRewards, (type, amount) => RewardUtils.CreateReward(type, amount, NotificationItemType));

    public Verbosity logLevel { get; init; } = Verbosity.Debug;

    public bool isFirebaseReady { get; private set; }

    /// <summary>For a developer's button: acts as if a message had brought one free rope.</summary>
    public void TestNotification() => Bring([new ReleaseRopeReward(1)]);

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        if (IsDestroyed)
        {
            throw new InvalidOperationException("An instance of this singleton already exists.");
        }

        _firebaseApp.CheckDependencies(OnFireBaseReady);
    }

    protected override void OnDestroy() => _logger.Log(nameof(OnDestroy));

    private static void OnTokenReceived(string token)
    {
        _logger.Log(nameof(OnTokenReceived));
        App.Preferences.SetString(TokenKey, token);
    }

    private static IEnumerable<Wait> NotificationRewardEvent(List<IReward> rewards)
    {
        yield return Wait.Frame;
        OnNotificationRewards.Raise(rewards);
    }

    private void OnFireBaseReady(DependencyStatus status)
    {
        _logger.Log(nameof(OnFireBaseReady));
        if (status != DependencyStatus.Available)
        {
            _logger.Log(nameof(OnFireBaseReady), $"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        _firebaseApp.LogLevel = logLevel;
        App.Service<IFirebaseAnalyticsClient>().LogEvent("app_open");
        App.Service<ICrashReporter>().EnableCollection();

        var push = App.Service<IPushClient>();
        Listen(push.MessageReceived, OnMessageReceived);
        Listen(push.TokenReceived, OnTokenReceived);
        push.RequestPermission();

        _logger.Log(nameof(OnFireBaseReady), "Firebase is ready, Crashlytics is enabled!");
        isFirebaseReady = true;
    }

    private void OnMessageReceived(PushMessage message)
    {
        _logger.Log(nameof(OnMessageReceived));
        var key = HandledPrefix + message.Id;
        if (!string.IsNullOrWhiteSpace(App.Preferences.GetString(key)))
        {
            return;
        }

        if (message.Notification is { } notice)
        {
            _logger.LogArray(nameof(OnMessageReceived), [$"Title: {notice.Title}", $"Body: {notice.Body}"]);
        }

        if (message.Data is { Count: > 0 } data)
        {
            _logger.LogArray(nameof(OnMessageReceived), [.. data.Select(entry => $"[{entry.Key}]: {entry.Value}")]);
            List<IReward> rewards = [.. data.Select(entry => RewardUtils.GetRewardByName(entry.Key, entry.Value)).OfType<IReward>()];
            if (rewards.Count > 0)
            {
                Bring(rewards);
            }
        }

        App.Preferences.SetString(key, TimeController.Now().ToString(CultureInfo.InvariantCulture));

        // A message is handed over once: its rewards and its mark go to disk with this frame, and the push service lets go of it
        // only when they are there.
        App.Preferences.Flush();
    }

    private void Bring(List<IReward> rewards)
    {
        UnclaimedRewards.Add(rewards);
        Run(NotificationRewardEvent(rewards));
    }
}
