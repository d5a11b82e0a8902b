/*
 * Steps a headless game through fixed stretches of time and checks where the animations have got
 * to. The first two tests build a scene with just the animated piece in it, while the last uses
 * the real home screen.
 */
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui.Animation;

namespace Pelloran.Game.Tests.Screens.Animation;

public sealed class AnimationTests
{
    [Fact]
    public void A_pulse_that_is_held_goes_on_from_where_it_stopped()
    {
        var pulse = new ScalingAnimation { m_AnimationCurve = new((0, 1), (1, 2)) { Ease = Ease.Linear } };
        using var game = new HeadlessGame { Scene = () => new() { Scale = new(2), Components = { pulse } } }.Start();
        game.Play(0.25);
        pulse.Punched = true;
        game.Play(0.4);
        pulse.Punched = false;
        game.Play(0.25);
        // Only the 0.25 + 0.25 seconds outside the hold count. The curve gives 1.5 at 0.5, times
        // the owner's own scale of 2 makes 3; had the held time counted, the result would be 3.8.
        Assert.Equal(3, pulse.Owner.Scale.X, 0.01f);
    }

    [Fact]
    public void A_shine_rests_and_then_crosses_at_its_speed()
    {
        var shine = new UiShadow(0) { m_AnimationSpeed = 2 };
        using var game = new HeadlessGame { Scene = () => new Element { Size = new(600, 100), Children = { shine } } }.Start();
        // The seconds add up to 0.9, 1.23, 1.73 and 2.73. This fits a rest of one second and a
        // crossing of half a second, so the last two stops fall in the second round.
        foreach (var (seconds, x) in new[] { (0.9, -600), (0.33, 0), (0.5, 600), (1.0, 0) })
        {
            game.Play(seconds);
            Assert.Equal(x, shine.Find<Picture>()!.At.X, 90f);
        }
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 5)]
    public void A_release_reward_flies_an_icon_for_each_rope_while_there_are_icons(int ropes, int icons)
    {
        using var game = new HeadlessGame().StartAtHome();
        var arrivals = 0;
        ReleaseRopeParticle.OnReceivedReward.Add(() => arrivals++);
        game.Find<RopeReleaser>().SetReleaseRopeReward(ropes);
        game.Play(1.3);
        // Icons are capped at five, so nine ropes still give five arrivals.
        Assert.Equal(icons, arrivals);
    }
}
