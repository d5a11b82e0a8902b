/*
 * Checks when the rating dialog opens, what a rating leads to and what is remembered afterwards.
 * Tests imitate a return to the menu by storing a win streak and raising the menu's own events,
 * then look whether the dialog is shown. The game is started at home anew for each test case, and
 * a restart within a test keeps what was stored.
 */
using Marvesk.Corvane.LevelEditor;
using Marvesk.Corvane.MainMenu;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Screens.Dialogs;

public sealed class RateUsTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame().StartAtHome();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Level 15 with a streak of 2 asks but with 1 does not; level 10 does not ask even at 9, and
    /// the first visit after launch suppresses the question at level 5.
    /// </summary>
    [Theory]
    [InlineData(5, 2, false, true)]
    [InlineData(15, 2, false, true)]
    [InlineData(15, 1, false, false)]
    [InlineData(10, 9, false, false)]
    [InlineData(5, 9, true, false)]
    public void It_asks_at_its_levels_on_a_streak_but_never_just_after_launch(int level, int streak, bool firstVisit, bool asks) =>
        Assert.Equal(asks, Visit(level, streak, firstVisit));

    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(5, false, 1)]
    public void A_rating_is_thanked_or_led_to_the_store_and_never_asked_for_again(int stars, bool thanked, int links)
    {
        Visit();
        _game.Tap($"RefillStar{stars}");
        _game.Tap(nameof(RateUsPanel.RateUsButton));
        _game.Play(0.5);
        Assert.Equal((thanked, links), (_game.Find<RateUsPanel>().Texts().Contains("Thank you!"), _game.Device.OpenedUrls.Count));
        Assert.Equal($"pushButton:rateUs:rateUsButton={stars}", _game.DesignEvents()[^1]);
        // Only the thanks wait to be closed by hand; after five stars the dialog has to be gone by
        // itself once the store link is opened.
        if (thanked)
        {
            _game.Tap(nameof(RateUsPanel.ClosePanel));
            _game.Play(0.5);
        }

        Assert.False(_game.Shows<RateUsPanel>());

        // The restart shows that the answer was stored, since the same visit would otherwise ask
        // again.
        _game.Restart().WaitAtHome();
        Assert.False(Visit());
    }

    [Fact]
    public void The_stars_follow_a_quick_change_of_mind_and_later_starts_afresh()
    {
        // The panel can be found before it is shown, and the same object is read again after
        // reopening, so stars left lit would be noticed.
        var panel = _game.Find<RateUsPanel>();
        int Lit() => panel.FindAll<Picture>().Count(star => star.Art == "dialogs/star-full");
        Visit();
        _game.Tap("RefillStar5");
        _game.Tap("RefillStar2");
        _game.Play(0.5);
        Assert.Equal(2, Lit());

        _game.Tap(nameof(RateUsPanel.LaterButton));
        _game.Play(0.5);
        Assert.True(Visit());
        Assert.Equal(0, Lit());
        // The rate button is not on offer until a star has been chosen.
        Assert.DoesNotContain(_game.Buttons(), button => button.Name == nameof(RateUsPanel.RateUsButton));
    }

    /// <returns>Whether the dialog opened.</returns>
    private bool Visit(int level = 5, int streak = 2, bool first = false)
    {
        // The streak is stored and the level announced before the visit begins, because both
        // decide whether the dialog opens. The default arguments describe a visit that asks.
        App.Preferences.SetInt(PrefsKeys.LevelCountWithoutLose, streak);
        MainController.OnUpdateLevel.Raise(level, DifficultType.Normal);
        MainController.OnInitializeGame.Raise(first);
        // The menu opens its panels one after another with the rating last, so the wait has to
        // outlast the others.
        _game.Play(2);
        return _game.Shows<RateUsPanel>();
    }
}
