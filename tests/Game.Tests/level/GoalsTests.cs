/*
 * Adds a goals view to a running level with two red ropes and a blue one, and collects ropes by
 * hand. A goal is claimed at the call, but the number shown falls only when the rope arrives.
 */
using Marvesk.Corvane.Elements;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.Ui;

namespace Pelloran.Game.Tests.Level;

public sealed class GoalsTests : LevelTest
{
    private const int Red = 0;
    private const int Blue = 5;

    [Fact]
    public void Counts_down_as_ropes_arrive_and_tells_once_when_every_goal_is_met()
    {
        Game.Start().EnterLevel(new LevelSketch().Rope([13, 6], Red).Rope([14, 5], Blue).Rope([8, 11], Red));
        var goals = Game.Find<GameplayView>().Add(new GoalsPresenter(RopeColors.Palette));
        var told = 0;
        goals.OnCollectAllGoal.Add(() => told++);
        goals.Initialize(Game.Find<SolverRepository>());
        goals.AddGoalsIndex([Red]);

        Assert.False(goals.CollectGoalOfRope(Blue, Vector2.Zero));
        Assert.True(goals.CollectGoalOfRope(Red, Vector2.Zero));
        // The rope is still on its way after 0.35 seconds and has arrived after 0.45.
        Game.Play(0.35);
        Assert.Equal(["2"], goals.Texts());
        Game.Play(0.1);
        Assert.Equal(("1", 0), (goals.Texts().Single(), told));

        Assert.True(goals.CollectGoalOfRope(Red, Vector2.Zero));
        // Refused although the second rope has not arrived: its goal is already spoken for.
        Assert.False(goals.CollectGoalOfRope(Red, Vector2.Zero));
        Game.Play(1);
        Assert.Equal((0, 1), (goals.Texts().Count, told));
    }
}
