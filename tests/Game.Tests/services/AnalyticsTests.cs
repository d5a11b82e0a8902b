/*
 * Checks the exact text that GameAnalytics, ByteBrew and Firebase each receive for the same
 * report. Every row of s_reports pairs an action with three expected texts, and the theory runs
 * one case for each key. Sent reads the three journals before and after the action and turns the
 * new lines into plain words, with the time replaced by T. The other two tests cover a second
 * handler in the scene and the limit on a journal's size.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using _Codes.FirebaseServices;
using Marvesk.Analytics;
using Marvesk.Analytics.Services;
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Utilities;
using Pelloran.Desktop.Services;
using static Marvesk.Analytics.Constants.MarveskAdType;
using static Marvesk.Analytics.Constants.ResourceFlowType.MarveskResourceFlowType;

namespace Pelloran.Game.Tests.Services;

/// <summary>
/// The expected texts stand in the order in which Sent returns them: GameAnalytics, ByteBrew,
/// Firebase. An empty text means that the service gets nothing, as GameAnalytics does for an
/// undefined flow. The words differ on purpose: "a:b:c" keeps its colons at the first two and
/// becomes "a_b_c" at Firebase. Field order counts too, because whole lines are compared, so adding
/// or moving a field in a sender means changing its rows here.
/// </summary>
public sealed class AnalyticsTests : IDisposable
{
    // What each report makes of itself at the three services, with U for the player's id and T for the time.
    private static readonly Dictionary<string, (Action Send, string First, string Second, string Third)> s_reports = new()
    {
        ["coins spent"] = (
            () => CurrencyPresenter.OnCurrencyChange.Raise(new CurrencyInfoWrapper(CurrencyType.Coin, 50, false, "id", "type", 7)),
            "resource Sink Coin 50 type id",
            "event coin_spent user_id=U item_type=type item_id=id currency=Coin amount=50 level_index=7 timestamp=T",
            "event coin_spent user_id=U virtual_currency_name=Coin value=50 item_category=type item_id=id timestamp=T"),
        ["heart gained"] = (
            () => CurrencyPresenter.OnCurrencyChange.Raise(new CurrencyInfoWrapper(CurrencyType.Heart, 1, true, "id", "type", 7)),
            "resource Source Heart 1 type id",
            "event heart_earned user_id=U item_type=type item_id=id currency=Heart amount=1 level_index=7 timestamp=T",
            "event heart_earned user_id=U virtual_currency_name=Heart value=1 item_category=type item_id=id timestamp=T"),
        ["undefined flow"] = (
            () => Senders.ResourceEvent(UndefinedFlow, CurrencyType.Hammer, 1, "type", "id", 7),
            "",
            "event unknown_resource_event user_id=U item_type=type item_id=id currency=Hammer amount=1 level_index=7 timestamp=T",
            "event unknown_resource_event user_id=U virtual_currency_name=Hammer value=1 item_category=type item_id=id timestamp=T"),
        ["design"] = (
            () => AnalyticsHandler.Report("a:b:c"),
            "design a:b:c",
            "event a:b:c user_id=U timestamp=T",
            "event a_b_c user_id=U timestamp=T"),
        ["design with a value of 0"] = (
            () => AnalyticsHandler.Report("a:b", 0),
            "design a:b 0",
            "event a:b user_id=U Value=0 timestamp=T",
            "event a_b user_id=U value=0 timestamp=T"),
        ["design with data"] = (
            () => AnalyticsHandler.Report("a:b", ("k", "x"), ("l", "y")),
            "design a:b:x:y",
            "event a:b k=x l=y user_id=U timestamp=T",
            "event a_b k=x l=y user_id=U timestamp=T"),
        ["design with both"] = (
            () => AnalyticsHandler.Report("a", 2.5f, ("k", "x")),
            "design a:x 2.5",
            "event a k=x FloatValue=2.5 user_id=U timestamp=T",
            "event a k=x FloatValue=2.5 user_id=U timestamp=T Value=2.5"),
        ["level completed"] = (
            () => RaiseLevel(level => level.SetLevelInfo(MarveskProgressionStatus.Complete, 7, 2, 30, 9, 60)),
            "progression Complete 7 level_reason=Complete attempt_number=2 score=30 moves=9 duration=60 false",
            "event level_completed level_reason=Complete attempt_number=2 score=30 moves=9 duration=60 "
            + "user_id=U status=Complete level_id=7 timestamp=T",
            "event level_completed level_reason=Complete attempt_number=2 score=30 moves=9 duration=60 "
            + "user_id=U status=Complete level_id=7 timestamp=T user_id=U level=7 success=Complete timestamp=T"),
        ["level abandoned"] = (
            () => RaiseLevel(level => level.SetLevelInfo(MarveskProgressionStatus.Abandoned, 7, 1)),
            "progression Undefined 7 level_reason=Abandoned attempt_number=1 false",
            "event level_unknown level_reason=Abandoned attempt_number=1 user_id=U status=Abandoned level_id=7 timestamp=T",
            "event level_unknown level_reason=Abandoned attempt_number=1 user_id=U status=Abandoned level_id=7 timestamp=T "
            + "user_id=U level=7 success=Abandoned timestamp=T"),
        ["ad viewed"] = (
            () => AnalyticsHandler.Analytics.AdsTracking("place", RewardedVideoAdType, "net"),
            "",
            "ad Reward place net",
            "event AdTrackingEvent user_id=U AdType=RewardedVideoAdType Network=net AdPlacement=place timestamp=T"),
        ["ad action"] = (
            () => Senders.AdTrackingEvent("place", BannerAdType, 3, 2, 7, MarveskAdAction.FailedShowAdAction),
            "ad FailedShow Banner  place",
            "event AdTrackingEvent user_id=U adPlacement=place adType=Banner adsCount=3 adsTypeCount=2 levelId=7 "
            + "status=FailedShowAdAction timestamp=T",
            "event AdTrackingEvent user_id=U AdType=BannerAdType AdAction=FailedShowAdAction AdsCount=3 LevelIndex=7 timestamp=T"),
        ["currency"] = (
            () => Senders.CurrencyEvent(Source, 7, 99, CurrencyType.Star, 4, "type", "id"),
            "resource Source Star 4 type id",
            "event CurrencyEvent levelId=7 playTime=99 currency=Star Source=type offerId=id amount=4",
            "event CurrencyEvent user_id=U FlowType=earn_virtual_currency Currency=Star Amount=4 ItemType=type ItemID=id timestamp=T"),
        ["item"] = (
            () => Senders.ItemEvent(Sink, "used", "id", "name", "type", 4, 7, "balance"),
            "resource Sink name 4 type id",
            "event ItemEvent Sink=4 status=used itemId=id itemType=type itemName=name itemLevel=7 currencyBalanceName=balance",
            "event ItemEvent user_id=U FlowType=spend_virtual_currency ItemName=name Amount=4 ItemType=type ItemID=id timestamp=T"),
    };

    /// <summary>
    /// The stored device id becomes the user_id of the reports, which is where the U in the
    /// expected texts comes from.
    /// </summary>
    private readonly HeadlessGame _game = new() { Stored = { ["LOCAL_DEVICE_ID"] = "U" } };
    /// <summary>
    /// Kept from before the test, because one test replaces the current culture and Dispose has to
    /// put it back.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Hands over only the keys, and the test looks up the row. A new row in s_reports therefore
    /// becomes a case without further changes.
    /// </summary>
    public static TheoryData<string> Reports => [.. s_reports.Keys];

    /// <summary>
    /// Builds a new provider on each use. Rows call it for reports that they send directly instead
    /// of through the game's events or AnalyticsHandler.
    /// </summary>
    private static AnalyticServiceProvider Senders => new([new GameAnalyticsEvents(), new ByteBrewEvent(), new FirebaseEvents()]);

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _game.Dispose();
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void Each_service_gets_a_report_in_its_own_words_whatever_the_culture(string report)
    {
        // The third text can only be checked once Firebase is ready, so the action has to wait for
        // it.
        _game.Start().PlayUntil(() => FirebaseHandler.Instance!.isFirebaseReady);
        // Starts from the invariant culture and changes only the decimal sign. A sender that
        // formats by the current culture would then write 2,5 where the rows expect 2.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var (send, first, second, third) = s_reports[report];
        Assert.Equal([first, second, third], Sent(send));
    }

    [Fact]
    public void A_second_handler_neither_doubles_the_reports_nor_ends_them()
    {
        _game.Start();
        // The started game already has a handler, so this one is the second, and the step lets it
        // take its place in the scene.
        App.Stage.Root.Add(new AnalyticsHandler());
        _game.Step();
        var (send, first, _, _) = s_reports["coins spent"];
        // Sent joins new lines with a line break, so a doubled report would give the text twice
        // and fail, and a lost one would give an empty text.
        Assert.Equal(first, Sent(send)[0]);
        // Counts over the whole run, so the second handler must not initialize the service again.
        Assert.Single(_game.Reports<GameAnalyticsJournal>(), line => (string?)line["call"] == "initialize");
    }

    [Fact]
    public void A_file_stays_bounded_and_keeps_the_latest_lines()
    {
        _game.Start();
        for (var i = 0; i < 40; i++)
        {
            // Forty names of a tenth of the limit each come to about four times MostBytes, enough
            // to force old lines out.
            AnalyticsHandler.Report(new string('x', Journal.MostBytes / 10));
        }

        AnalyticsHandler.Report("last");
        Assert.Equal("last", _game.DesignEvents()[^1]);
        var files = new DirectoryInfo(Path.Combine(_game.DataFolder, "analytics")).GetFiles("game-analytics*");
        // The sizes of all files with this prefix are added up. About 4 times the limit was
        // written, and what remains must lie between 1 and 2.3 times, so old lines go but a full
        // limit's worth is kept.
        Assert.InRange(files.Sum(file => file.Length), Journal.MostBytes, Journal.MostBytes * 2.3);
    }

    /// <summary>
    /// Fills the wrapper that GameManager itself holds and then raises the event with that same
    /// object, so filling has to come first.
    /// </summary>
    private static void RaiseLevel(Action<LevelInfoWrapper> fill)
    {
        fill(GameManager.LevelInfoWrapper);
        GameManager.OnLevelStatus.Raise(GameManager.LevelInfoWrapper);
    }

    /// <summary>
    /// Turns one journal field into words: {"a":1,"b":2} gives "a=1 b=2", and the pairs [["k","x"]]
    /// give "k=x". Pairs may repeat a name, as user_id does in the level rows at Firebase. A null
    /// or empty value gives an empty word, which is why "ad FailedShow Banner  place" has two
    /// spaces.
    /// </summary>
    private static string Words(JsonNode? node) => node switch
    {
        JsonObject map => string.Join(' ', map.Select(entry => $"{entry.Key}={entry.Value}")),
        JsonArray pairs => string.Join(' ', pairs.Select(pair => $"{pair![0]}={pair[1]}")),
        _ => $"{node}",
    };

    /// <summary>What an action adds to each of the three files.</summary>
    private string[] Sent(Action send)
    {
        // The lines so far have to be read before the action runs, since their number tells where
        // the new ones begin.
        var before = Files();
        send();
        // Zip pairs each journal with its own earlier state, and Skip drops the lines that were
        // there before. With 5 lines before and 6 after, only the sixth is returned, and with no
        // new line the text is empty.
        return [.. Files().Zip(before, (now, then) => string.Join('\n', now.Skip(then.Count).Select(Line)))];

        // Reads the journals afresh on each call, and the order here fixes the order of the three
        // results.
        List<JsonObject>[] Files() =>
            [_game.Reports<GameAnalyticsJournal>(), _game.Reports<ByteBrewJournal>(), _game.Reports<FirebaseJournal>()];

        // The time is replaced by its current value, which works because no game time is played
        // between the action and the reading.
        static string Line(JsonObject line) =>
            string.Join(' ', line.Select(field => Words(field.Value))).Replace(TimeController.NowTimestamp, "T");
    }
}
