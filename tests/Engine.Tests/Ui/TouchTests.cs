/*
 * Sends simulated touches to a canvas and checks which reach the interface and which the world
 * behind it. The button tells of clicks, and a routine on the root tells of each touch the world
 * sees. Both write to Told, so an entry too many betrays a touch that went to the wrong side.
 */
namespace Pelloran.Engine.Tests.Ui;

public sealed class TouchTests : EngineTest
{
    private readonly Canvas _canvas;
    private readonly Button _button;

    public TouchTests()
    {
        _canvas = Root.Add(new Canvas { Order = 0 });
        _button = new Button(() => Told.Add("click")) { Size = new(300, 200) };
        Root.Run(WatchTheWorld());
    }

    [Fact]
    public void A_touch_on_the_interface_never_reaches_the_world_even_when_it_slides_off()
    {
        _canvas.Add(_button);
        // Ends away from the button, so it must not click. The one click comes from the tap that
        // follows, and the disabled button still keeps its tap from the world.
        Game.Drag(_button.Middle(), Vector2.Zero);
        Game.Tap(_button);
        _button.Interactable = false;
        Game.Tap(_button);
        Assert.Equal(["click"], Told);
    }

    [Fact]
    public void A_flick_within_one_frame_is_a_beginning_a_move_and_an_end()
    {
        App.Input.Press(new(10, 10));
        App.Input.Move(new(20, 20));
        App.Input.Move(new(30, 30));
        App.Input.Release();
        // One phase is seen per frame, so the flick is spread over several. The two moves merge
        // into one at the latest place, and 20 is never told.
        Game.Step(5);
        Assert.Equal(["Began 10", "Moved 30", "Ended 30"], Told);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_up_to_its_end_without_clicking()
    {
        // The content is 200 + 1300 = 1500 high in a view of 1000, which leaves 500 to scroll; the
        // drag of 900 must settle there.
        var content = new Column { Anchor = Align.Top, Children = { _button, new Element { Size = new(300, 1300) } } };
        _canvas.Add(new ScrollView(content) { Size = new(300, 1000) });
        Game.Drag(_button.Middle(), _button.Middle() - new Vector2(0, 900));
        Game.Play(2);
        Assert.Empty(Told);
        Assert.Equal(-500, content.At.Y, 0.5f);
    }

    [Fact]
    public void A_row_mirrors_in_Persian_and_a_wide_window_keeps_to_its_column()
    {
        App.Screen.Size = new(1920, 960);
        _canvas.Add(new Row { Anchor = Align.Left, Children = { _button, new Element { Size = new(100) } } });
        // The column is 540 wide, from (1920 - 540) / 2 = 690, and sizes are halved: the button's
        // 300 become 150, with the middle at 75. In Persian the other element's 50 come first,
        // giving 50 + 75 = 125.
        Assert.Equal(690 + 75, _button.Middle().X);
        App.Terms.Language = Tongue.Persian;
        Assert.Equal(690 + 125, _button.Middle().X);
    }

    private IEnumerable<Wait> WatchTheWorld()
    {
        while (true)
        {
            if (App.Input.Touch is { } touch)
            {
                Told.Add($"{touch.Phase} {touch.Position.X}");
            }

            yield return Wait.Frame;
        }
    }
}
