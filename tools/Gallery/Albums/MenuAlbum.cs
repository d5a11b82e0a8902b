/*
 * Poses the screens outside a level: splash, forced update, home, settings, language and rating.
 * Stored values and screen size are set before the game starts; popups and taps come after it.
 * With, AskForRating and Tap each do one of those steps, so a shot is mostly a chain of them.
 */
using Marvesk.Corvane.Currency;
using Marvesk.Corvane.Ui;

namespace Pelloran.Gallery.Albums;

internal sealed class MenuAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-splash", game => game.Start().Play(1.3)),
        new("menu-force-update", game => With(game, ("MinimumVersion", "99.0.0")).Start().WaitFor<ForceUpdatePanel>()),
        new("menu-home", game => game.StartAtHome()),
        new("menu-home-refilling", game => With(game, ("HeartQuantity", 3), ("CoinQuantity", 24500), ("Level", 9)).StartAtHome()),
        new("menu-home-wide", game =>
        {
            game.ScreenSize = new(1280, 720);
            game.StartAtHome();
        }),
        new("menu-fly-ins", game =>
        {
            game.StartAtHome();
            // Coins and unlimited hearts are given together, and 0.57 seconds later both are still
            // flying in.
            CoinPresenter.AddCoins(500, "Gallery", "Coins");
            HeartPresenter.instance.SetInfinityHeartByMinute(30);
            game.Play(0.57);
        }),
        new("menu-settings", game => Tap(game.StartAtHome(), "ShowPanel", "ChangeHapticToggle")),
        new("menu-language", game => Tap(game.StartAtHome(), "ShowPanel", "SelectLanguage")),
        new("menu-rate-us", game => Tap(AskForRating(game), "RefillStar4")),
        new("menu-rate-us-thanks", game => Tap(AskForRating(game), "RefillStar4", "RateUsButton")),
    ];

    private static HeadlessGame With(HeadlessGame game, params (string Key, object Value)[] stored)
    {
        // An entry replaces what was stored under its key. A minimum version of 99.0.0 is above
        // the game's own, so it demands an update.
        Array.ForEach(stored, entry => game.Stored[entry.Key] = entry.Value);
        return game;
    }

    private static HeadlessGame AskForRating(HeadlessGame game)
    {
        game.StartAtHome();
        UiManager.ShowPopup(UIStateEnum.RateUs);
        return game;
    }

    private static void Tap(HeadlessGame game, params string[] buttons)
    {
        // The taps follow the order given, and a later button may exist only because of an earlier
        // one: RateUsButton comes after the stars.
        Array.ForEach(buttons, game.Tap);
        game.Play(0.6);
    }
}
