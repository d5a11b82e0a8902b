/*
 * Poses the shared interface pieces: one sheet with the widgets side by side, and the loading,
 * waiting, alert and notification views. Each shot goes through Show, which brings up the home
 * screen, runs the given action over it and plays for a moment.
 */
using _Codes.Notification;
using Marvesk.Corvane;
using Marvesk.Corvane.Ui;
using Marvesk.Corvane.Utilities;

namespace Pelloran.Gallery.Albums;

internal sealed class KitAlbum : IAlbum
{
    /// <summary>
    /// A key for App.Terms, not text to show: the alert borrows a real translated sentence for its
    /// message.
    /// </summary>
    private const string Sentence = "panels/force-update/description";

    /// <summary>
    /// The notification is due after zero minutes, so it needs no moving of the clock, only 1.5
    /// seconds of play instead of the usual half.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("kit", game => Show(game, () => App.Stage.Root.Add(Sampler()))),
        new("loading", game => Show(game, () => UiManager.ShowPopup(UIStateEnum.Loading))),
        new("waiting", game => Show(game, WaitingView.Show)),
        new("alert", game => Show(game, () => AlertPanel.instance!.ShowMessage(App.Terms.Translate(Sentence), Nothing))),
        new("notification", game => Show(game, () => NotificationHandler.SendNotification(
            NotificationPlaceIdEnum.RefillHearts,
            App.Terms.Translate("notifications/refill-all-heart/title"),
            App.Terms.Translate("notifications/refill-all-heart/body"),
            fireAfterMin: 0,
            repeatDaily: false),
            seconds: 1.5)),
    ];

    private static void Show(HeadlessGame game, Action show, double seconds = 0.5)
    {
        game.StartAtHome();
        // The actions use the stage, the terms and the alert panel's instance, so they run only
        // after the game is up.
        show();
        game.Play(seconds);
    }

    /// <summary>
    /// The canvas takes the system layer and starts with a backdrop, so the home screen does not
    /// show through. Widgets with more than one state appear in each: the switch on and off, the
    /// counter with and without a handler, and one button that cannot be pressed. A new widget goes
    /// in a Side row, or straight into the column if it is wide.
    /// </summary>
    private static Canvas Sampler() => new()
    {
        Order = Layers.System,
        Children =
        {
            new Backdrop(Palette.Sky),
            new Column
            {
                Gap = 56,
                Children =
                {
                    Side(
                        new CounterPill("icons/heart", Nothing) { Value = { Text = Utility.FormatClock(4, 5) } },
                        new CounterPill("icons/coin") { Value = { Text = "2450" } }),
                    Side(
                        new MenuTile("icons/gift", Nothing) { Footer = { Text = Utility.FormatClock(12, 45) }, Notice = { Active = true } },
                        new Badge(Hue.Red, "3")),
                    Side(
                        new GlyphButton("glyphs/gear", Hue.Purple, Nothing),
                        new CrossButton(Nothing),
                        new Switch(Nothing) { IsOn = true },
                        new Switch(Nothing)),
                    Side(
                        new Tag(Hue.Red.Face) { Label = { Term = "panels/alert/title" } },
                        new Label(TextStyles.Display(96, Hue.Green)) { Text = "+20" }),
                    new Meter(Hue.Gold) { Size = new(700, 64), Value = 0.45f },
                    new SlabButton(Hue.Green, Nothing) { Caption = { Text = "<sprite index=0> 900" } },
                    new SlabButton(Hue.Blue, Nothing) { Term = "labels/loading", Size = new(400, 130) },
                    new SlabButton(Hue.Orange, Nothing) { Term = "buttons/continue", Interactable = false },
                },
            },
        },
    };

    /// <summary>
    /// The braces hand the whole array to a single Add call, so a row takes any number of pieces.
    /// </summary>
    private static Row Side(params Element[] pieces) => new() { Gap = 48, Children = { pieces } };

    /// <summary>
    /// Stands in where a widget or panel wants a handler, so that it looks pressable but does
    /// nothing.
    /// </summary>
    private static void Nothing()
    {
    }
}
