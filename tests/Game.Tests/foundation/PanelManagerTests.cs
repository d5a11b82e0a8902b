/*
 * Checks how UiManager opens, queues, stacks and closes panels, and how its canvases fit the
 * screen. The constructor swaps in a scene with two recording panels and an alert, starts it and
 * subscribes to the manager's events. Panels and events write to one shared list, so a test can
 * compare the exact order in which things happened.
 */
using Marvesk.Corvane.Ui;
using static Marvesk.Corvane.Ui.UIStateEnum;

namespace Pelloran.Game.Tests.Foundations;

public sealed class PanelManagerTests : FoundationTest
{
    private readonly List<string> _told = [];

    public PanelManagerTests()
    {
        // The scene has to be set before the start, which builds it.
        Game.Scene = () => new UiManager(
            new Canvas { Order = 0 },
            new Canvas { Order = 0 },
            new Canvas { Order = 1, Children = { new Panel(SettingState, _told), new Panel(RateUs, _told), new AlertPanel() } });
        Game.Start().Find<UiManager>().Initialize();
        UiManager.OnShowPopup.Add(() => _told.Add("first opens"));
        UiManager.OnCloseAllPopup.Add(() => _told.Add("none open"));
    }

    [Fact]
    public void In_the_menu_a_second_panel_waits_its_turn_and_an_open_one_is_not_shown_again()
    {
        UiManager.ShowPopup(SettingState);
        UiManager.ShowPopup(SettingState);
        UiManager.ShowPopup(RateUs);
        UiManager.ClosePanel(SettingState);
        Game.Play(1);
        // Repeating the open panel adds nothing. The waiting one opens only after "none open", so
        // it counts as a first panel again.
        Assert.Equal(["first opens", "SettingState", "none open", "first opens", "RateUs"], _told);
    }

    [Fact]
    public void In_a_level_panels_stack_and_play_resumes_only_when_the_last_has_closed()
    {
        // In a level a panel opens at once on top of the others, so closing the upper one raises
        // no "none open" while the lower remains.
        UiManager.InGame = true;
        UiManager.ShowPopup(SettingState);
        UiManager.ShowPopup(RateUs);
        UiManager.ClosePanel(RateUs);
        Game.Play(1);
        Assert.Equal(["first opens", "SettingState", "RateUs"], _told);
        UiManager.ClosePanel(SettingState);
        Game.Play(1);
        Assert.Equal("none open", _told[^1]);
    }

    [Fact]
    public void A_panel_that_was_queued_twice_is_seen_twice()
    {
        UiManager.ShowPopup(SettingState);
        UiManager.ShowPopup(RateUs);
        UiManager.ShowPopup(RateUs);
        // This closes the open panel but leaves the queue alone, so both waiting entries still get
        // their turn, one after the other.
        UiManager.ShowPopup(CloseAllPanel);
        Game.Play(1);
        UiManager.ClosePanel(RateUs);
        Game.Play(1);
        Assert.Equal(RateUs, Game.WaitFor<Panel>().State);
    }

    /// <summary>
    /// A match of 0 fits the width and 1 the height. The limit is height / width = 16 / 9: 1920 /
    /// 1080 just reaches it, while 2048 / 1536 is about 1.33 and falls short.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 0)]
    [InlineData(1080, 1920, 0)]
    [InlineData(1536, 2048, 1)]
    [InlineData(1920, 1080, 1)]
    public void A_screen_as_tall_as_16_to_9_is_fitted_by_its_width_and_a_wider_one_by_its_height(int width, int height, float match)
    {
        App.Screen.Size = new(width, height);
        Assert.Equal([match, match, match], Game.Find<UiManager>().Children.OfType<Canvas>().Select(canvas => canvas.Match));
    }

    [Theory]
    [InlineData("Continue", true)]
    [InlineData("ClosePopup", false)]
    public void An_alert_runs_its_action_only_when_the_player_continues(string button, bool runs)
    {
        var ran = false;
        AlertPanel.instance!.ShowMessage("Hello", () => ran = true);
        Game.WaitFor<AlertPanel>();
        Game.Tap(button);
        Game.Play(0.5);
        // Both buttons close the alert; half a second of play gives it time to disappear.
        Assert.Equal((runs, false), (ran, Game.Shows<AlertPanel>()));
    }

    private sealed class Panel(UIStateEnum state, List<string> told) : UiPanel
    {
        public override UIStateEnum State => state;

        public override void ShowPanel()
        {
            // Noted on the call itself, before the fade begins, so the list keeps the order of the
            // calls whatever the animation takes.
            told.Add($"{state}");
            FadeInPanel();
        }
    }
}
