/*
 * Checks the order and timing in which the menu opens its panels by itself, and what interrupts
 * that sequence. Visit swaps the listeners of the handler's events for recorders, starts a menu
 * visit and returns the steps as text, each with its frame counted from the start. An action can
 * be slipped in partway to show which later steps it drops.
 */
using Marvesk.Corvane.LiveOps.Race;
using Marvesk.Corvane.MainMenu;
using static Marvesk.Corvane.MainMenu.AutoShowPanelsHandler;

namespace Pelloran.Game.Tests.Screens.Menu;

public sealed class AutoShowPanelsTests : IDisposable
{
    /// <summary>
    /// These steps come before the moment at which Visit runs its extra action, so an interruption
    /// cannot remove them.
    /// </summary>
    private const string FirstSteps = "0 blocked, 30 free, 36 gift, 39 push, 42 ads";

    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At level 25 the menu is not freed until frame 66, right after the bundle, and the gift,
    /// push, ads, hearts and rate steps do not come at all.
    /// </summary>
    [Theory]
    [InlineData(3, $"{FirstSteps}, 60 daily, 63 race, 66 bundle, 72 hearts, 78 rate")]
    [InlineData(25, "0 blocked, 60 daily, 63 race, 66 bundle, 66 free")]
    public void A_visit_keeps_its_timetable(int level, string frames)
    {
        _game.Stored["Level"] = level;
        _game.StartAtHome();
        Assert.Equal(frames, Visit());
    }

    [Fact]
    public void A_race_that_starts_has_the_rest_of_that_visit_only()
    {
        _game.StartAtHome();
        // The race starts between frames 42 and 60. Daily and race still follow, but everything
        // from the bundle on is dropped; the next visit runs to its end again.
        Assert.Equal($"{FirstSteps}, 60 daily, 63 race", Visit(() => RaceLogic.OnStartRace.Raise(60)));
        Assert.EndsWith("78 rate", Visit());
    }

    [Fact]
    public void A_level_that_starts_cancels_what_is_pending()
    {
        _game.StartAtHome();
        Assert.Equal(FirstSteps, Visit(() => MainController.OnPlayGame.Raise(true)));
    }

    /// <summary>
    /// The level given is the one being played, so 4 and 14 are held back because winning them
    /// leads to 5 and 15.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)] // Rate-us comes at 5, 15 and so on.
    [InlineData(14, true)]
    [InlineData(23, false)]
    [InlineData(30, true)] // A daily reward is waiting.
    public void Advertisements_are_held_back_after_a_level_that_a_panel_may_follow(int level, bool heldBack)
    {
        _game.Stored["Level"] = level;
        _game.Start().EnterLevel();
        Assert.Equal(heldBack, CheckToAutoOpenPanelsInMenu());
    }

    /// <summary>The steps of one visit by their frames, heard by no panel, with something happening 0.8 s into it.</summary>
    private string Visit(Action? meanwhile = null)
    {
        var (start, steps) = (App.Clock.Frame, new List<string>());
        void Note(string step) => steps.Add($"{App.Clock.Frame - start} {step}");
        // Clearing first keeps the real panels from opening and also removes the recorder of an
        // earlier Visit, which would go on writing to its own list.
        void Hear<T>(EventListeners<T> step, T listener) where T : Delegate
        {
            step.Clear();
            step.Add(listener);
        }

        Hear(OnWaitStartOfMenu, blocked => Note(blocked ? "blocked" : "free"));
        Hear(OnShowNowruzGift, () => Note("gift"));
        Hear(OnNotificationRewards, () => Note("push"));
        Hear(OnShowRemoveAdsPanel, () => Note("ads"));
        Hear(OnShowDailyReward, () => Note("daily"));
        Hear(OnUpdateRace, () => Note("race"));
        Hear(OnShowBundle, () => Note("bundle"));
        Hear(OnCheckHeartOffer, () => Note("hearts"));
        Hear(OnShowRateUsPanel, _ => Note("rate"));
        // The start frame was read before this event, so a step raised at once is noted as frame
        // 0.
        MainController.OnInitializeGame.Raise(false);
        _game.Play(0.8);
        meanwhile?.Invoke();
        // Together with the 0.8 seconds before, this runs past the last step at frame 78.
        _game.Play(1);
        return string.Join(", ", steps);
    }
}
