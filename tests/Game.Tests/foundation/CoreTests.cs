/*
 * Checks the shared helpers under the game: time, number formatting, language, stored identity,
 * singletons, logging, waits and events. Most tests start the bare foundation scene from the base
 * class and call static helpers, which work on the running game's clock, preferences and stage.
 * Time is set by hand, so the expected numbers can be worked out exactly.
 */
using System.Globalization;
using _Codes.Patterns;
using marvesk.Localization;
using Marvesk.Corvane;
using Marvesk.Corvane.Audio;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Utilities;

namespace Pelloran.Game.Tests.Foundations;

public sealed class CoreTests : FoundationTest
{
    /// <summary>
    /// The window runs from the day before the given date to 13 days after it: for 20 March, from
    /// 19 March until the end of 2 April.
    /// </summary>
    [Theory]
    [InlineData("2026-03-18T23:59", false)]
    [InlineData("2026-03-19T00:01", true)]
    [InlineData("2026-04-02T23:59", true)]
    [InlineData("2026-04-03T00:00", false)]
    public void A_yearly_window_opens_on_its_eve(string now, bool open)
    {
        Game.Start().Time.Now = DateTime.Parse(now, CultureInfo.InvariantCulture);
        Assert.Equal(open, TimeController.CheckToActiveDateTime(3, 20, 13));
    }

    [Fact]
    public void Stored_times_count_on_the_local_clock_and_only_the_analytics_stamp_in_UTC()
    {
        Game.Start().Time.Now = new DateTime(1970, 1, 2, 23, 59, 30);
        // One full day of 86400 seconds plus 86370 up to 23:59:30 makes 172770.
        Assert.Equal((1, 172770), (TimeController.Today(), TimeController.CurrentTime_seconds()));
        Assert.Equal(30, TimeController.RemainingSecondsToTomorrow());
        // The stamp lies 7200 seconds behind the local count, as the game's zone here is two hours
        // ahead of UTC.
        Assert.Equal("165570", TimeController.NowTimestamp);
        // The 3725 seconds still to come split into 1 hour, 2 minutes and 5 seconds; a moment
        // already past gives all zeros instead of negative parts.
        Assert.Equal(new TimeElement(1, 2, 5), TimeController.TimeStampToTimeElement(172770 + 3725));
        Assert.Equal(default, TimeController.TimeStampToTimeElement(5));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fa-IR")]
    public void Numbers_are_written_the_same_under_any_system_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Game.Start();
            Assert.Equal(["1,500", "2.5"], [Utility.AddDividerToNumber(1500), Utility.AddDividerToNumber("2.5")]);
            Assert.Equal("04:05", Utility.FormatClock(4, 5));
            LanguageController.ChangeToPersian();
            // In Persian the groups and the clock fields are put in reverse order, so that they
            // read correctly when laid out right to left.
            Assert.Equal(["567،234،1", "05:04"], [Utility.AddDividerToNumber(1234567), Utility.FormatClock(4, 5)]);
        }
        finally
        {
            // Restored even when an assertion fails, so that the changed culture does not leak
            // into code that runs later.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_players_id_and_language_outlive_a_restart_and_the_parameters_do_not()
    {
        Game.Start();
        var id = Utility.UserID;
        LanguageController.ChangeToPersian();
        RigisterGlobalParameters.SetParamByName("Index", "7");
        // A value set as "Index" is read back under the name "LevelIndex".
        Assert.Equal("7", Game.Find<RigisterGlobalParameters>().GetParameterValue("LevelIndex"));

        Game.Restart();
        Assert.Equal(id, Utility.UserID);
        Assert.True(App.Terms.IsRightToLeft);
        Assert.Null(Game.Find<RigisterGlobalParameters>().GetParameterValue("LevelIndex"));
    }

    [Fact]
    public void A_second_copy_of_a_service_is_destroyed_and_does_nothing()
    {
        var first = Game.Start().Find<GameAudio>();
        var second = App.Stage.Root.Add(new GameAudio());
        MainController.OnInitializeGame.Raise(true);
        Assert.True(second.IsDestroyed);
        Assert.Same(first, GameAudio.Instance);
        // A second copy that still listened would have started the music twice.
        Assert.Equal(["music"], Game.Sounds);
    }

    [Fact]
    public void A_singleton_that_the_scene_lacks_is_made_once_and_outlives_the_scene()
    {
        Game.Start();
        var made = Lone.Instance;
        // Loading an empty scene clears away what belongs to the old one, so finding the same
        // object shows that it was kept across the load.
        App.Stage.Load(new SceneObject());
        Assert.Equal("Lone_AutoCreatedSingleton", made.Name);
        Assert.Same(made, App.Stage.Find<Lone>());
    }

    [Fact]
    public void A_logger_writes_one_message_in_line_and_several_on_numbered_lines()
    {
        const string Head = "<color=#48CFAD>[T]</color> <color=#DA4453>►</color> <color=#48CFAD>M</color> ";
        var logger = new PrettyLogger("T", "►");
        logger.Log("M");
        logger.Log("M", "a");
        logger.Log("M", ["a", "b"]);
        // Without messages only the head is written; one message follows on the same line, and
        // several get a line each, numbered from 0.
        Assert.Equal(
            [Head, Head + "<color=#DA4453>►</color> a", Head + "\n0\t► a\n1\t► b"],
            Game.Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_wait_reports_whether_it_timed_out_and_a_once_listener_hears_once()
    {
        Game.Start();
        List<bool> results = [];
        // The callback receives true when the condition was met and false on a timeout. The limit
        // of 0.5 seconds ends before the clock passes 1, the limit of 5 does not.
        App.Stage.Root.Run(WaitUtils.WaitUntilConditionMetOrTimeoutThenRun(() => App.Clock.Time > 1, 0.5f, results.Add));
        App.Stage.Root.Run(WaitUtils.WaitUntilConditionMetOrTimeoutThenRun(() => App.Clock.Time > 1, 5, results.Add));
        Game.Play(2);

        var happened = new EngineEvent<bool>();
        happened.AddListenerOnce(results.Add);
        happened.Raise(true);
        // The listener is gone after the first raise, so this false never reaches the list.
        happened.Raise(false);
        Assert.Equal([false, true, true], results);
    }

    private sealed class Lone : GenericPersistentSingleton<Lone>;
}
