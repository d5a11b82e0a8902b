/*
 * Runs tweens, paths and clips on simulated time and has their callbacks write to Told, whose
 * entries and order are then compared.
 */
namespace Pelloran.Engine.Tests.Motion;

public sealed class MotionTests : EngineTest
{
    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.2f)]
    public void The_later_tween_of_a_property_wins_and_the_earlier_never_calls_back(float seconds)
    {
        var element = Root.Add(new Element { Opacity = 0 });
        // Due at 1 s, and 1.5 s are played in all, so a missing "in" shows that this fade was
        // dropped. The later one ends by 0.7 s, ahead of the scaling, which is another property
        // and runs its full second.
        element.FadeTo(1, 1).Then(() => Told.Add("in"));
        element.ScaleTo(2, 1).Then(() => Told.Add("scaled"));
        Game.Play(0.5);
        element.FadeTo(0, seconds).Then(() => Told.Add("out"));
        Game.Play(1);
        Assert.Equal(["out", "scaled"], Told);
        Assert.Equal(0, element.Opacity);
    }

    [Fact]
    public void A_delayed_tween_lets_the_earlier_one_finish()
    {
        Root.ScaleTo(2, 0.2f).Then(() => Told.Add($"{Root.Scale.X}"));
        // The delay equals the first tween's length, so that one reaches 2 and calls back before
        // this one takes over the scale.
        Root.ScaleTo(0, 0.2f).Delayed(0.2f).Then(() => Told.Add($"{Root.Scale.X}"));
        Game.Play(1);
        Assert.Equal(["2", "0"], Told);
    }

    [Fact]
    public void A_path_passes_through_its_points_and_ends_on_the_last()
    {
        // Both legs are equally long, so linear easing puts the middle point at half time.
        Root.MoveAlong([Vector3.Zero, new(1, 1, 0), new(2, 0, 0)], 1).Eased(Ease.Linear);
        Game.Play(0.5);
        Assert.True(Vector3.Distance(new(1, 1, 0), Root.Position) < 0.001f);
        Game.Play(0.5);
        Assert.Equal(new(2, 0, 0), Root.Position);
    }

    [Fact]
    public void A_clip_calls_its_cues_once_and_hands_over_to_the_next_state()
    {
        // Hit ends at 0.5 s and Rest reaches 90 at 1 s; the second left over would show a repeated
        // cue.
        var clips = Root.Add(new ClipPlayer
        {
            Triggers = { ["Go"] = "Hit" },
            States =
            {
                ["Hit"] = new Clip(0.5f) { Next = "Rest" }.Cue(0.25f, () => Told.Add("impact")),
                ["Rest"] = new Clip(0.5f).Track(angle => Root.Rotation = angle, (0, 0), (0.5f, 90)),
            },
        });
        clips.Trigger("Go");
        Game.Play(2);
        Assert.Equal(["impact"], Told);
        Assert.Equal(90, Root.Rotation);
    }
}
