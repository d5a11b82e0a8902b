/*
 * Checks when ropes leave the board: once uncrossed, when cut, when unlocked or as a reward, and
 * also how the mirror turn and the looped levels treat them. Play builds a board and runs it for a
 * second with the checker on, and board.Live then tells which ropes remain. A rope leaves Live
 * before its animation is over, so its holders and segments are checked only after more play.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Map;

namespace Pelloran.Game.Tests.Board;

public sealed class ReleaseTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Ropes_go_only_once_they_are_uncrossed_and_no_pin_is_held()
    {
        var board = Play(SampleLevels.Crossed());
        App.Input.Press(_game.HolderPoint(5));
        // Over 19 the pin's rope is clear of the other, yet both must stay for as long as the
        // finger is down.
        App.Input.Move(_game.HolderPoint(19));
        _game.Play(1);
        Assert.Equal([0, 1], board.Live);

        App.Input.Release();
        _game.SettlePins();
        // Four steps after settling the ropes are still there, and after seven they are gone.
        // Holder 19 is freed later, when the ropes have finished leaving.
        _game.Step(4);
        Assert.Equal([0, 1], board.Live);

        _game.Step(3);
        Assert.Empty(board.Live);
        Assert.False(_game.Holder(19).IsFree);

        _game.Play(0.6);
        Assert.All(board.Holders.FindAll<PinHolder>(), holder => Assert.True(holder.IsFree));
        Assert.All(board.Items.AllSegments, segment => Assert.False(segment.Active));
    }

    [Fact]
    public void A_time_out_in_the_middle_of_a_drag_does_not_upset_the_count_of_held_pins()
    {
        var board = Play(SampleLevels.Crossed());
        App.Input.Press(_game.HolderPoint(6));
        _game.Step();
        // Collision is forced on while a pin is held, and the release comes afterwards. If that
        // release were counted off a second time, the count would be one short, and the pin held
        // at the end would pass for none.
        board.Checker.ForceActiveCollision();
        App.Input.Release();
        _game.SettlePins();

        // The first pin settles while the second is held clear of its crossing.
        _game.Drag(_game.HolderPoint(6), _game.HolderPoint(6), seconds: 0);
        App.Input.Press(_game.HolderPoint(5));
        App.Input.Move(_game.HolderPoint(19));
        _game.Play(1);

        Assert.Equal([0, 1], board.Live);
    }

    [Fact]
    public void A_handcuff_holds_its_rope_until_the_keys_rope_is_collected()
    {
        // Segments are numbered across the whole board: 0 and 1 are the crossed ropes and 2 is the
        // new one. That one crosses nothing, so only its handcuff keeps it in Live.
        var board = Play(SampleLevels.Crossed().Rope([20, 23]).Handcuff(onSegment: 2, keySegment: 1));
        Assert.Equal([0, 1, 2], board.Live);

        _game.DragPin(5, 15);
        _game.Play(0.3);
        Assert.Empty(board.Live);

        _game.Play(1);
        Assert.False(_game.Shows<KeyChain>() || _game.Shows<Handcuff>());
    }

    [Fact]
    public void A_cut_rope_holds_for_a_moment_and_then_frees_both()
    {
        var board = Play(SampleLevels.Crossed());

        board.Ropes[0].Segments[0].TearRope(4);
        // The cut takes effect only after a moment. Once the cut rope goes, the other has nothing
        // left to cross and goes too.
        Assert.Equal([0, 1], board.Live);

        _game.Play(0.5);
        Assert.Empty(board.Live);
    }

    [Fact]
    public void A_cut_segment_goes_alone_with_its_key_and_leaves_its_holder_for_good()
    {
        // Rope 0 has its hub on 14 and is crossed by rope 1 on the way to 5; its other leaf, on 15, carries the key.
        var board = Play(new LevelSketch().Rope([14, 5, 15]).Rope([13, 6]).Rope([20, 23]).Handcuff(onSegment: 3, keySegment: 1));
        // Segment 1 is the branch from 14 to 15. Cutting it takes the key along, which frees rope
        // 2, while ropes 0 and 1 still cross on the other branch.
        board.Ropes[0].Segments[1].TearRope(10);
        _game.Play(1.5);
        Assert.Equal([0, 1], board.Live);
        Assert.True(_game.Holder(15).IsFree);

        // The turn maps 15 to 12. A leaf that has been cut off must not turn up there, and the
        // second turn brings the rest back.
        Shuffle();
        Assert.True(_game.Holder(12).IsFree);
        Shuffle();

        // The checker is stopped so that rope 0 stays until it is collected by hand. A pin of rope
        // 1 now stands on 15, and collecting rope 0 must not free that holder on behalf of its
        // lost leaf. The single unlock sound shows that the key worked only once.
        board.Checker.UnInitialize();
        _game.DragPin(6, 15);
        board.Ropes[0].CollectRope(null);
        _game.Play(1.5);
        Assert.False(_game.Holder(15).IsFree);
        Assert.Single(_game.Sounds, "unlock");
    }

    [Fact]
    public void A_reward_replaces_the_last_and_may_take_a_rope_out_of_the_hand()
    {
        var board = Play(SampleLevels.Crossed());
        RopeReleaser.Instance!.SetReleaseRopeReward(5);
        // The 1 has to take the place of the 5, not add to it. The three ropes left after two
        // calls of ReleaseRope at the end depend on this.
        RopeReleaser.Instance.SetReleaseRopeReward(1);
        App.Input.Press(_game.HolderPoint(5));
        _game.Step();

        // This rope's pin on 5 is in the hand at this moment, and the rope has to go all the same.
        board.Checker.OnCollectRope.Raise(board.Ropes[1]);
        _game.Play(0.4);
        Assert.Empty(board.Live);

        board = Play(SampleLevels.Hooked());
        RopeReleaser.Instance.ReleaseRope();
        RopeReleaser.Instance.ReleaseRope();
        Assert.Equal(3, board.Live.Count());
    }

    [Fact]
    public void The_mirror_turn_carries_everything_across_and_frees_nothing()
    {
        var board = Play(SampleLevels.Everything());
        var pins = board.FindAll<Pin>();
        var before = pins.ConvertAll(pin => pin.PinIndex);

        Shuffle();
        Assert.Equal(before.Select(index => board.Holders.GetSymmetricHolder(index).Index), pins.Select(pin => pin.PinIndex));
        Assert.All(pins, pin => Assert.Equal(0, Vector2.Distance(pin.Position, pin.PinHolder.Position), 0.001f));
        // As many taken holders as pins means that no two pins share a holder and that no holder
        // is still marked from before the turn.
        Assert.Equal(pins.Count, board.Holders.FindAll<PinHolder>().Count(holder => holder.ExistPin));
        Assert.Equal(board.Ropes.Count, board.Live.Count());

        _game.DragPin(5, 11);
        Assert.Equal(11, board.Ropes[2].Pins[1].PinIndex);
        // The pin is put back because the second turn must restore the starting indexes exactly.
        _game.DragPin(11, 5);

        Shuffle();
        Assert.Equal(before, pins.Select(pin => pin.PinIndex));
    }

    [Fact]
    public void A_level_in_the_loop_is_recoloured_but_keeps_its_designed_colour_indexes()
    {
        var level = SampleLevels.Hooked().Build();
        // The same level is played eight times. At least one board must show all its ropes in a
        // single colour and at least one must show several, while the indexes stay as designed.
        // ToList keeps the two assertions from playing the boards again.
        var colourCounts = Enumerable.Range(0, 8).Select(_ =>
        {
            var ropes = BoardScene.Play(_game, level, inLoop: true).Ropes;
            Assert.Equal(level.Ropes.Select(rope => rope.ColorIndex), ropes.Select(rope => rope.RopeColorIndex));
            return ropes.Select(rope => rope.Segments[0].Material.Color).Distinct().Count();
        }).ToList();

        Assert.Contains(1, colourCounts);
        Assert.Contains(colourCounts, count => count > 1);
        // The palette repeats after eight colours, so 11 gives the same as 3.
        Assert.Equal(RopeColors.Palette.GetColorByIndex(3), RopeColors.Palette.GetColorByIndex(11));
    }

    private BoardScene Play(LevelSketch sketch)
    {
        var board = BoardScene.Play(_game, sketch.Build());
        _game.Play(1);
        return board;
    }

    /// <summary>
    /// Waits at most half a second for the turn to report that it is done, then plays another
    /// second so that the checker can act on the new layout.
    /// </summary>
    private void Shuffle()
    {
        var done = false;
        ShufflePresenter.OnShuffle.Raise(() => done = true);
        _game.PlayUntil(() => done, seconds: 0.5);
        _game.Play(1);
    }
}
