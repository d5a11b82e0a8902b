/*
 * Drags rope pins with simulated touches and checks where they end, which drops count as moves and
 * what interrupts a drag. Play sets up the board, switches off its checker and counts moves and
 * picks through events. Hold leaves the finger down, so a test can look at a drag in progress or
 * interrupt it, while DragPin carries a drag through to its end. After a bare release, SettlePins
 * has to run before a pin's final place is read.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.InputAndTouch;
using Marvesk.Corvane.Map;

namespace Pelloran.Game.Tests.Board;

public sealed class DragTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    /// <summary>
    /// Both counts start at zero for each test, because xUnit makes a new instance of the class
    /// every time.
    /// </summary>
    private int _moves;
    private int _picks;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The pin starts on 5. Holder 9 is free, 5 is its own, 6 has another rope's pin, 10 has an
    /// obstacle and 8 is unusable, so only the first case moves it.
    /// </summary>
    [Theory]
    [InlineData(9, 9)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(10, 5)]
    [InlineData(8, 5)]
    public void Only_a_drop_on_a_free_holder_is_a_move(int to, int endsOn)
    {
        var pin = Play(SampleLevels.Crossed().Obstacle(10).Useless(8)).Ropes[1].Pins[1];

        _game.DragPin(5, to);

        Assert.Equal((endsOn, new Vector3(_game.Holder(endsOn).Position, 0)), (pin.PinIndex, pin.WorldPosition));
        // A refused drop counts no move and leaves holder 5 taken, whereas a move counts once and
        // frees it.
        Assert.Equal(endsOn == 5 ? (0, false) : (1, true), (_moves, _game.Holder(5).IsFree));
        Assert.Equal(["pin-pick", "pin-drop"], _game.Sounds);
    }

    [Fact]
    public void A_leaf_is_held_by_its_hub_and_a_hub_by_every_leaf()
    {
        var rope = Play(new LevelSketch(MapType._6x8).Rope([20, 18, 22])).Ropes[0];

        // The finger goes far below the hub on 20, but the leaf stops 3.2 units under it, and only
        // the leaf's own segment is selected.
        Hold(18, _game.HolderPoint(20) + new Vector2(0, 900));
        Assert.Equal(0, Vector2.Distance(rope.Pins[0].Position - new Vector2(0, 3.2f), rope.Pins[1].Position), 0.001f);
        Assert.Equal([rope.Segments[0]], rope.SelectedSegments);

        // The leaf goes back to its own holder first, so that the hub is tried from the starting
        // layout.
        App.Input.Move(_game.HolderPoint(18));
        App.Input.Release();
        _game.SettlePins();
        // Pulled towards 23, the hub is stopped 3.2 units from the leaf on 18. Holding a hub
        // selects all the rope's segments.
        Hold(20, _game.HolderPoint(23));
        Assert.Equal(3.2f, Vector2.Distance(rope.Pins[0].Position, rope.Pins[1].Position), 0.001f);
        Assert.Equal(rope.Segments, rope.SelectedSegments);
    }

    [Fact]
    public void Of_two_pins_dropped_on_one_holder_the_later_goes_back()
    {
        var ropes = Play(SampleLevels.Crossed()).Ropes;

        // The first pin is let go over 9 and the second follows at once. The first keeps the
        // holder, the second returns to 6, and one move is counted.
        _game.Drag(_game.HolderPoint(5), _game.HolderPoint(9), seconds: 0);
        _game.DragPin(6, 9, seconds: 0);

        Assert.Equal((_game.Holder(9).Position, _game.Holder(6).Position), (ropes[1].Pins[1].Position, ropes[0].Pins[1].Position));
        Assert.Equal(1, _moves);
    }

    [Fact]
    public void An_overstretched_pin_snaps_back_and_the_next_touch_works_though_the_finger_lifted_early()
    {
        var rope = PlayRopeThroughHandcuff();
        Hold(8, _game.HolderPoint(11));
        var tint = 0f;
        // The finger shifts by a pixel at every step, so that it is still moving when the pin
        // gives way. The loop ends once the pin is back at 2.4 or less; if it never snaps within
        // 40 steps, the next assertion fails.
        for (var i = 0; i < 40 && rope.Pins[1].Position.X > 2.4f; i++)
        {
            App.Input.Move(_game.HolderPoint(11) + new Vector2(1 + (i % 2), 0));
            _game.Step();
            tint = rope.Segments[0].StretchTint;
        }

        Assert.True(rope.Pins[1] is { IsUnsettled: true, Position.X: <= 2.4f });
        // The finger lifts only after the snap has begun, while the pin is still unsettled. The
        // later drag from 8 to 7 shows that this release did not block the next touch.
        App.Input.Release();
        _game.SettlePins();
        Assert.Equal((8, 0), (rope.Pins[1].PinIndex, _moves));
        Assert.InRange(tint, 0.1f, 1);

        _game.DragPin(8, 7);
        Assert.Equal(7, rope.Pins[1].PinIndex);
    }

    [Fact]
    public void A_drop_that_leaves_the_rope_overstretched_is_taken_back()
    {
        var rope = PlayRopeThroughHandcuff();

        _game.DragPin(8, 11, seconds: 0);

        Assert.Equal((_game.Holder(8).Position, 0, true), (rope.Pins[1].Position, _moves, _game.Holder(11).IsFree));
        // Two drop sounds are expected here, against the single one of a drop that is refused
        // outright.
        Assert.Equal(2, _game.Sounds.Count(sound => sound == "pin-drop"));
    }

    [Fact]
    public void A_drop_is_judged_by_its_own_segment_while_another_pin_of_the_rope_is_picked()
    {
        var rope = PlayRopeThroughHandcuff(secondLeaf: true);

        _game.Drag(_game.HolderPoint(8), _game.HolderPoint(11), seconds: 0);
        // The other leaf is picked up without being moved while the first drop is still to be
        // judged. Its being held must not let the overstretched drop on 11 stand.
        Hold(31, _game.HolderPoint(31));
        _game.Play(1);

        Assert.Equal((8, 0, true), (rope.Pins[1].PinIndex, _moves, _game.Holder(11).IsFree));
    }

    [Fact]
    public void A_locked_pin_is_picked_but_stays_until_it_is_broken()
    {
        var pin = Play(SampleLevels.Crossed().Lock(5).Obstacle(9)).Ropes[1].Pins[1];
        // The lock lets the pin be picked, which counts as one pick, but it stays on 5.
        _game.DragPin(5, 4);
        Assert.Equal((5, 1), (pin.PinIndex, _picks));

        // With the hammer selected, the locked pin is drawn 5 to 10 percent larger. After the lock
        // is broken and the hammer put away, its scale must be exactly 1 again.
        HammerPresenter.OnSelectedHammer.Raise();
        _game.Play(0.3);
        Assert.InRange(pin.MeshScale, 1.05f, 1.1f);

        pin.Break();
        _game.Find<Obstacle>().Break();
        HammerPresenter.OnUnSelectedHammer.Raise();
        _game.DragPin(5, 9);
        Assert.Equal((9, 1f), (pin.PinIndex, pin.MeshScale));
    }

    [Fact]
    public void Selecting_a_booster_drops_the_pin_and_stops_the_picker()
    {
        var pin = Play(SampleLevels.Crossed()).Ropes[1].Pins[1];
        Hold(5, _game.HolderPoint(9));

        // Enabling the booster lets go of the pin above 9, where it settles. The drag to 8 is then
        // ignored until the booster is disabled.
        BoosterPresenter.OnEnableBooster.Raise();
        _game.SettlePins();
        _game.DragPin(9, 8);
        Assert.Equal(9, pin.PinIndex);

        BoosterPresenter.OnDisableBooster.Raise();
        _game.DragPin(9, 8);
        Assert.Equal(8, pin.PinIndex);
    }

    [Fact]
    public void A_booster_that_ends_after_the_time_out_leaves_the_pins_until_play_continues()
    {
        var pin = Play(SampleLevels.Crossed()).Ropes[1].Pins[1];

        GameManager.OnTimeOut.Raise();
        // The end of a booster normally gives the pins back, but after a time-out only OnContinue
        // may do so.
        BoosterPresenter.OnDisableBooster.Raise();
        _game.DragPin(5, 9);
        Assert.Equal(5, pin.PinIndex);

        GameManager.OnContinue.Raise();
        _game.DragPin(5, 9);
        Assert.Equal(9, pin.PinIndex);
    }

    [Fact]
    public void A_new_touch_drops_a_pin_whose_release_was_missed()
    {
        var pin = Play(SampleLevels.Crossed()).Ropes[1].Pins[1];
        var picker = _game.Find<Picker>();
        Hold(5, _game.HolderPoint(9));
        // The picker is inactive while the finger lifts, so it still believes it holds the pin.
        // The next press has to drop that pin on 9 before it takes the one on 6, which makes two
        // moves.
        picker.Active = false;
        App.Input.Release();
        _game.Step(2);
        picker.Active = true;

        _game.DragPin(6, 7);

        Assert.Equal((9, 2), (pin.PinIndex, _moves));
    }

    [Fact]
    public void A_mouse_simulation_drags_its_own_pin_and_no_other()
    {
        var ropes = Play(SampleLevels.Crossed()).Ropes;
        // With the usual picker shut down, the simulation added to one pin is what answers the
        // touches, so the pin on 6 must stay where it is.
        _game.Find<Picker>().UnInitialize();
        ropes[1].Pins[1].Add(new PickerMouseSimulation());

        _game.DragPin(6, 7);
        _game.DragPin(5, 9);

        Assert.Equal((6, 9), (ropes[0].Pins[1].PinIndex, ropes[1].Pins[1].PinIndex));
    }

    /// <summary>A board on which nothing is collected.</summary>
    private BoardScene Play(LevelSketch sketch)
    {
        var board = BoardScene.Play(_game, sketch.Build());
        // With the checker running, ropes that a drag uncrosses would be collected, and their pins
        // would be gone before the test could look at them.
        board.Checker.UnInitialize();
        board.Listen(RopePin.OnMovedPin, () => _moves++);
        board.Listen(Picker.OnPick, () => _picks++);
        return board;
    }

    /// <summary>
    /// The rope runs from 21 through a handcuff on the left and back to 8: too far round for its leaf to reach 11.
    /// A second leaf, when asked for, stands on 31.
    /// </summary>
    private Rope PlayRopeThroughHandcuff(bool secondLeaf = false)
    {
        var sketch = new LevelSketch(MapType._6x8).Rope(secondLeaf ? [19, 7, 31] : [19, 7]).Handcuff(0, 0).Move(19, 21).Move(7, 8);
        var rope = Play(sketch).Ropes[0];
        _game.Play(1);
        return rope;
    }

    /// <summary>
    /// Presses on a holder, moves to the given point and runs three steps for the pin to follow.
    /// The finger stays down, so releasing it is up to the caller.
    /// </summary>
    private void Hold(int holder, Vector2 at)
    {
        App.Input.Press(_game.HolderPoint(holder));
        App.Input.Move(at);
        _game.Step(3);
    }
}
