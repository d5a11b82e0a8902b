/*
 * Plays levels in a headless game to check what the scissor, hammer, freezer and shuffle do to
 * ropes, pins, obstacles, locks, the timer and the stock of boosters. A test builds a level from a
 * sketch, starts it with boosters, taps a booster and then a point on the screen, and lets game
 * time pass before it looks at the result. The circle theory calls its method directly and needs
 * no level. xUnit makes a new instance for each case, so no case sees the game of another.
 */
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Ui;
using Timer = Marvesk.Corvane.GameLogic.Timer;

namespace Pelloran.Game.Tests.Level.Boosters;

/// <summary>What each kind does to a level.</summary>
public sealed class BoosterUseTests : IDisposable
{
    // In units of the world, as a rope is drawn.
    private const float RopeHalfWidth = 0.13f;

    private readonly HeadlessGame _game = new();

    /// <summary>The element is the first, one in the middle, or the last.</summary>
    public static IEnumerable<object[]> Cuts =>
        from pins in new[] { 2, 3, 4 }
        from keyed in new[] { false, true }
        from element in new[] { 0, 11, -1 }
        select new object[] { pins, keyed, element };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The circle has radius 10 round the origin. A segment at height 9 cuts the edge at x of about
    /// 4.4 on both sides, and at height 11 it misses. One that lies wholly inside or starts beyond
    /// the edge does not cross, nor does one of zero length on the edge itself.
    /// </summary>
    [Theory]
    [InlineData(-20, 0, 0, 0, true)]
    [InlineData(-20, 9, 20, 9, true)]
    [InlineData(-20, 11, 20, 11, false)]
    [InlineData(-5, 0, 5, 0, false)]
    [InlineData(11, 0, 20, 0, false)]
    [InlineData(10, 0, 10, 0, false)]
    public void The_hit_test_finds_lines_that_cross_the_circles_edge(float x1, float y1, float x2, float y2, bool crosses) =>
        Assert.Equal(crosses, ScissorPresenter.LineIntersectsCircle(new(x1, y1), new(x2, y2), Vector2.Zero, 10));

    [Theory]
    [InlineData(270, 480)]
    [InlineData(2560, 1440)]
    public void A_click_anywhere_on_a_slack_or_a_taut_rope_finds_it(int width, int height)
    {
        _game.ScreenSize = new Vector2(width, height);
        _game.StartWithBoosters(new LevelSketch().Rope([5, 10]).Rope([6, 9]).Rope([12, 19]).Rope([15, 16]));
        // The width is in world units and clicks are on the screen, so the zoom converts it. It is
        // read after the start, when the camera exists for this screen size.
        var edge = RopeHalfWidth * App.Stage.Camera!.Zoom;

        foreach (var segment in _game.Find<SolverRepository>().AllSegments)
        {
            // Starts at 1 because the rope's direction is taken from the element before.
            for (var i = 1; i < segment.Actor.Elements.Length; i++)
            {
                var point = _game.RopePoint(segment, i);
                var along = Vector2.Normalize(point - _game.RopePoint(segment, i - 1));
                // A quarter turn of the direction, so (1, 0) becomes (0, 1), gives the rope's two
                // edges beside its centre.
                var across = new Vector2(-along.Y, along.X) * edge;
                Assert.All([point, point + across, point - across], click => Assert.NotNull(_game.Find<ScissorPresenter>().RopeAt(click)));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_level_can_be_won_after_any_cut(int pins, bool keyed, int element)
    {
        // The first rope lies across each segment of the second, and a handcuff holds a third until the key comes free.
        int[] holders = [12, 1, 3, 9];
        // The first rope is segment 0, and the second has one segment fewer than its pins. With 4
        // pins it takes segments 1 to 3, so the handcuffed third rope is segment 4, which is the
        // value of pins.
        var sketch = new LevelSketch(MapType._5x7).Rope([5, 14]).Rope(holders[..pins]);
        _game.StartWithBoosters(keyed ? sketch.Rope([30, 33]).Handcuff(onSegment: pins, keySegment: 1) : sketch, count: 9);
        var segments = _game.Find<SolverRepository>().AllSegments;

        // The filter runs lazily, as the loop reaches a segment, so one that was collected after
        // an earlier cut is passed over.
        foreach (var segment in segments[1..pins].Where(segment => !segment.CollectedRope))
        {
            if (element is 0 or -1)
            {
                // An end element stands upright inside its pin, where a tap finds the elements beside it, so this cut is made by hand.
                segment.TearRope(element < 0 ? segment.Actor.Elements.Length - 1 : 0);
            }
            else
            {
                _game.TapBooster(BoosterType.Scissor).Tap(_game.RopePoint(segment, element));
            }

            // The torn ends are drawn as well as simulated.
            _game.Play(0.3);
            // The picture is not compared with anything; an exception while drawing fails the
            // case.
            _game.Picture().Dispose();
            _game.Play(1.7);
        }

        // Without this the level could be won with the loop having skipped its cuts.
        Assert.Contains(segments[1..pins], segment => segment.TearedRope);
        _game.WaitFor<LevelCompletePanel>();
    }

    [Fact]
    public void A_segment_that_is_already_cut_is_no_target()
    {
        _game.StartWithBoosters(SampleLevels.Crossed());
        var (scissor, segment) = (_game.Find<ScissorPresenter>(), _game.LiveRopes()[0].Segments[0]);
        var point = _game.RopePoint(segment, 2);
        Assert.Equal(segment, scissor.RopeAt(point)?.Segment);

        // The cut is at element 12 and the click at element 2, so the whole segment stops being a
        // target, not just the gap. No time is played between, so the rope has not moved from
        // under the click.
        segment.TearRope(12);

        Assert.Null(scissor.RopeAt(point));
    }

    [Fact]
    public void A_miss_costs_nothing_and_the_last_scissor_leaves_the_plus()
    {
        _game.StartWithBoosters(SampleLevels.Hooked(), count: 1).TapBooster(BoosterType.Scissor).Tap(_game.HolderPoint(0));
        _game.Play(1);
        Assert.Equal(1, Scissor.instance.NumberOfBooster);

        _game.UseSelected(BoosterType.Scissor).Play(2);

        Assert.Equal((0, 2), (Scissor.instance.NumberOfBooster, _game.LiveRopes().Count));
        Assert.All(_game.Find<SolverRepository>().AllSegments, segment => Assert.Equal(0, segment.OutlineWidth));
        _game.TapBooster(BoosterType.Scissor);
        Assert.True(_game.Shows<ClaimBoosterPanel>());
    }

    [Fact]
    public void The_hammer_breaks_obstacles_and_locks_and_nothing_else()
    {
        // The start gives three of the booster. Two misses leave three, and the two hits below
        // leave one.
        _game.StartWithBoosters(SampleLevels.Crossed().Obstacle(19).Lock(5)).TapBooster(BoosterType.Hammer);
        var camera = App.Stage.Camera!.Position;
        _game.Tap(_game.HolderPoint(14));
        _game.Tap(_game.HolderPoint(0));
        _game.Play(1);
        Assert.Equal(3, Hammer.instance.NumberOfBooster);

        // The hammer is still selected after the misses, so it is not tapped again here. After a
        // hit it has to be.
        _game.Tap(_game.HolderPoint(19));
        _game.Play(0.6);
        Assert.NotEqual(camera, App.Stage.Camera.Position);
        Assert.Empty(_game.Find<SolverRepository>().GetAllObstacle());
        _game.TapBooster(BoosterType.Hammer).Tap(_game.HolderPoint(5));
        _game.Play(1.2);

        Assert.Equal(1, Hammer.instance.NumberOfBooster);
        Assert.True(Vector3.Distance(camera, App.Stage.Camera.Position) < 1e-4f);
        // Pin 5 was locked and holder 19 was blocked, so this move needs both hits to have worked.
        _game.DragPin(5, 19);
        _game.WaitFor<LevelCompletePanel>();
    }

    [Fact]
    public void The_freeze_stops_the_timer_while_pins_still_move()
    {
        _game.StartWithBoosters(SampleLevels.Crossed()).TouchPin().TapBooster(BoosterType.Freezer).UseSelected(BoosterType.Freezer);
        var timer = _game.Find<Timer>();
        var (frozenAt, start) = (timer.RemainingTime, App.Clock.Time);

        _game.DragPin(6, 7);
        Assert.True(_game.Holder(7).ExistPin);
        Assert.False(_game.FooterButton(BoosterType.Freezer).CanBeTapped());

        // The clock's entry, the freeze itself, and the timer's next full second.
        _game.PlayUntil(() => timer.RemainingTime < frozenAt);
        // The sum is 12.1 seconds.
        Assert.Equal(1.1 + 10 + 1, App.Clock.Time - start, tolerance: 0.1);
        Assert.Equal(["2"], _game.FooterButton(BoosterType.Freezer).Texts());
    }

    [Fact]
    public void The_shuffle_mirrors_the_tangle_and_frees_one_rope()
    {
        _game.StartWithBoosters(SampleLevels.Hooked().Obstacle(26)).TapBooster(BoosterType.Shuffle).UseSelected(BoosterType.Shuffle);

        // Two seconds in, the shuffle still runs and the booster buttons are away; two seconds
        // later they are back.
        _game.Play(2);
        Assert.Empty(_game.Buttons().OfType<BoosterButton>());
        _game.Play(2);

        // The freed rope lets go of the one it was hooked round; the other pair is still hooked.
        Assert.Equal((2, 28), (_game.LiveRopes().Count, _game.Find<Obstacle>().PinIndex));
        Assert.Equal(4, _game.Buttons().OfType<BoosterButton>().Count());
    }
}
