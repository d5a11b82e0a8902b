using _Codes.Advertisement;
using _Codes.FirebaseServices;
using _Codes.Notification;
using Marvesk.Corvane.Setting;
using Pelloran.Desktop.Services;
using static _Codes.FirebaseServices.IFirebaseApp;

namespace Pelloran.Game.Tests.Services;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The id is a relative path rather than a plain name, and Nonsense matches no reward, so the
    /// expected delivery is just "100 Coin, 2 Scissor".
    /// </summary>
    private const string Gift = """{ "id": "../gift", "data": { "CoinReward": "100", "Nonsense": "5", "ScissorBoosterReward": "2" } }""";

    private readonly HeadlessGame _game = new();
    private readonly List<string> _handedOver = [];

    /// <summary>
    /// Gift[..30] stops right after the opening quote of the first data key, as a half-written file
    /// would.
    /// </summary>
    public static TheoryData<string> BadFiles =>
        ["", "not json", "null", "[]", Gift[..30], """{ "data": {} }""", """{ "id": " " }""", """{ "id": "a", "data": 4 }"""];

    /// <summary>
    /// Creates the folder when it is absent, so that files can be dropped before the game has
    /// started.
    /// </summary>
    private string Inbox => Directory.CreateDirectory(Path.Combine(_game.DataFolder, "inbox")).FullName;

    private IEnumerable<LogEntry> Warnings => _game.Logged.Where(entry => entry.Level == LogLevel.Warning);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_message_is_handed_over_once_whether_it_waited_for_the_launch_or_came_during_play()
    {
        Drop("waiting", Gift);
        Launch();
        // The file name is new but the id has been delivered already, so this must add nothing to
        // _handedOver.
        Drop("again", Gift);
        Drop("words", """{ "id": "words", "notification": { "title": "Hello", "body": "Come back" } }""");
        Drop("hearts", """{ "id": "hearts", "data": { "LimitedHeartReward": "3" } }""");
        _game.Play(2);
        _game.Quit();
        // The id has to be remembered across the restart too, or this launch would hand out the
        // gift again.
        Drop("once more", Gift);
        Launch();

        Assert.Equal(["100 Coin, 2 Scissor", "3 Heart"], _handedOver);
        Assert.Contains(_game.Logged, entry => entry.Message.Contains("Title: Hello"));
        Assert.Empty(Directory.GetFileSystemEntries(Inbox));
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_costs_one_line_and_is_delivered_once_it_is_whole(string content)
    {
        Drop("a", content);
        Drop("b", """{ "id": "b", "data": { "HammerBoosterReward": "1" } }""");
        Launch();
        Assert.Single(Warnings);

        // Overwrites the bad file under the same name. Its gift comes second because b was
        // delivered while a was still unreadable.
        Drop("a", Gift);
        _game.Play(2);
        Assert.Equal(["1 Hammer", "100 Coin, 2 Scissor"], _handedOver);
    }

    [Fact]
    public void A_huge_file_is_not_read()
    {
        // Trailing spaces leave the JSON valid, so only the size, just over 1 MiB, can be the
        // ground for refusing it.
        Drop("huge", Gift + new string(' ', 1 << 20));
        Launch();
        Assert.Single(Warnings);
        Assert.Empty(_handedOver);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, "app_open after")]
    [InlineData(DependencyStatus.Unavailable, "")]
    public void The_third_service_and_the_messages_wait_for_a_check_that_succeeds(DependencyStatus status, string sent)
    {
        var app = new SlowApp();
        _game.Services.Add(app);
        Drop("gift", Gift);
        Launch();
        // Reported while the check is still open: the Firebase journal must not get it even later,
        // while the design events keep both.
        AnalyticsHandler.Report("before");
        Assert.Empty(_handedOver);

        app.Answer!(status);
        AnalyticsHandler.Report("after");
        _game.Step(2);
        Assert.Equal(sent, string.Join(' ', _game.Reports<FirebaseJournal>().Select(line => line["name"])));
        Assert.Equal(["before", "after"], _game.DesignEvents());
        Assert.Equal(status == DependencyStatus.Available, _handedOver.Count == 1);
    }

    [Fact]
    public void An_error_that_nothing_handles_is_reported()
    {
        Launch();
        _game.AllowsErrors = true;
        App.Stage.Root.After(0, () => throw new InvalidOperationException("The rope snapped."));
        _game.Step();
        Assert.Contains("The rope snapped.", (string?)Assert.Single(_game.Reports<CrashJournal>())["error"]);
    }

    [Fact]
    public void Only_the_first_launch_counts_as_a_new_player()
    {
        _game.Start().Restart().Restart();
        Assert.Equal([false, true, true], _game.Reports<AppMetricaJournal>().Select(line => (bool)line["firstActivationAsUpdate"]!));
    }

    [Fact]
    public void The_notification_that_opened_the_game_is_reported_once()
    {
        _game.Services.Add(new OpeningNotification());
        Launch();
        Assert.Equal(["local_notification_opened:7:Full hearts"], _game.DesignEvents());
    }

    [Fact]
    public void No_key_zone_or_token_reaches_the_log_or_a_report()
    {
        Launch();
        // Makes sure that the ads have been set up, so that their zone ids had a chance to be
        // written somewhere.
        Assert.True(AdManager.Instance.RewardAdIsReady);
        string[] secrets =
        [
            AppConfig.TapsellKey, AppConfig.APIKey, AppConfig.RewardedAdZoneId, AppConfig.InterstitialAdZoneId,
            App.Preferences.GetString("FCMToken"),
        ];
        _game.Quit();

        var reports = Directory.GetFiles(Path.Combine(_game.DataFolder, "analytics")).Select(File.ReadAllText);
        var written = string.Concat(_game.Logged.Select(entry => entry.Message).Concat(reports));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    private void Drop(string name, string content) => File.WriteAllText(Path.Combine(Inbox, $"{name}.json"), content);

    private void Launch()
    {
        _game.Start();
        // Added between Start and Play, so that it is listening when the waiting files are
        // delivered in the three seconds that follow.
        FirebaseHandler.OnNotificationRewards.Add(
            rewards => _handedOver.Add(string.Join(", ", rewards.Select(reward => $"{reward.GetCount} {reward.RewardType()}"))));
        _game.Play(3);
    }

    private sealed class OpeningNotification : INotificationCenter
    {
        /// <summary>
        /// Gives the same answer at every read, so a single report shows that the game does not
        /// repeat itself.
        /// </summary>
        public (int Id, LocalNotification Notification)? OpenedBy => (7, new LocalNotification("Full hearts", "", default));

        public bool HasPermission(string permission) => true;

        public bool IsScheduled(int id) => false;

        public int Send(LocalNotification notification, string channelId) => 0;

        public void RequestPermission(string permission)
        {
        }

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        public void Cancel(int id)
        {
        }

        public void CancelAll()
        {
        }
    }

    private sealed class SlowApp : IFirebaseApp
    {
        public Verbosity LogLevel { get; set; }

        public Action<DependencyStatus>? Answer { get; private set; }

        /// <summary>
        /// Keeps the callback instead of calling it, which leaves the check open until the test
        /// invokes Answer.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> onChecked) => Answer = onChecked;
    }
}
