/*
 * Pins down the order in which scene objects are created, enabled, started, updated and destroyed,
 * and how long their routines, delayed calls and subscriptions live. Callbacks and routines append
 * to Told, while the tests step simulated frames and compare the list. Later is the routine they
 * share: it waits, then writes one entry.
 */
namespace Pelloran.Engine.Tests.Scene;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled_or_started()
    {
        var hidden = new Probe("c", Told) { Active = false };
        var parent = Root.Add(new Probe("a", Told) { Children = { new Probe("b", Told), hidden } });
        Game.Step();
        // Disabling is told at once, within this call, but "destroy" only during the next step.
        // The inactive "c" is created and destroyed with the rest, yet never enabled, started,
        // updated or disabled.
        parent.Destroy();
        Assert.Equal(
            "create a,create b,create c,enable a,enable b,start a,start b,update a,update b,disable a,disable b", string.Join(',', Told));

        Told.Clear();
        Game.Step();
        Assert.Equal(["destroy a", "destroy b", "destroy c"], Told);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_others_still_run()
    {
        Game.AllowsErrors = true;
        var happened = new EngineEvent();
        happened.Add(() => throw new InvalidOperationException("first"));
        happened.Add(() => Told.Add("second"));
        Root.After(0.1f, () => throw new InvalidOperationException("third"));
        Root.After(0.1f, happened.Raise);
        Game.Play(0.2);
        Assert.Equal(["second"], Told);
        // One error comes from the event's first listener and one from the first delayed call;
        // neither keeps "second" from being told.
        Assert.Equal(2, Game.Errors.Count);
    }

    [Fact]
    public void Subscriptions_are_single_and_end_with_their_listener()
    {
        var happened = new EngineEvent<string>();
        var listener = Root.Add(new SceneObject());
        listener.Listen(happened, Told.Add);
        // Both delegates have the same target and method, so they compare equal, and a single
        // Raise tells "heard" once.
        listener.Listen(happened, Told.Add);
        happened.Raise("heard");
        listener.Destroy();
        Game.Step();
        happened.Raise("unheard");
        Assert.Equal(["heard"], Told);
    }

    [Fact]
    public void Switching_off_ends_routines_but_not_delayed_calls_and_destroying_ends_both()
    {
        var (off, gone) = (Root.Add(new SceneObject { Name = "off" }), Root.Add(new SceneObject { Name = "gone" }));
        foreach (var owner in new[] { off, gone })
        {
            owner.Run(Later(1, $"{owner.Name} routine"));
            owner.After(1, () => Told.Add($"{owner.Name} call"));
        }

        // Switched off and on again within one frame: a routine that was merely paused would go on
        // and tell "off routine" during the two seconds.
        off.Active = false;
        off.Active = true;
        gone.Destroy();
        Game.Play(2);
        Assert.Equal(["off call"], Told);
    }

    /// <summary>
    /// Sixty frames make a second, so 0.1 s takes 6, and a wait of 0 still takes one. 1.2f lies
    /// slightly above 1.2, so plainly rounding up would give 73 frames instead of 72.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 6)]
    [InlineData(0.25f, 15)]
    [InlineData(1.2f, 72)]
    [InlineData(0, 1)]
    public void A_wait_takes_its_exact_number_of_frames(float seconds, int frames)
    {
        Root.Run(Later(seconds, "over"));
        Game.Step(frames - 1);
        Assert.Empty(Told);
        Game.Step();
        Assert.Single(Told);
    }

    [Fact]
    public void A_routine_may_restart_itself()
    {
        Root.Run(Countdown(3));
        Game.Play(5);
        Assert.Equal(["3", "2", "1"], Told);

        IEnumerable<Wait> Countdown(int left)
        {
            yield return Wait.For(Later(1, $"{left}"));
            // Stops the very routine that is running, before its successor starts; the other way
            // round, the successor would be stopped too. The code after the next yield must then
            // never run.
            Root.StopRoutines();
            if (left > 1)
            {
                Root.Run(Countdown(left - 1));
            }

            yield return Wait.Frame;
            Told.Add("ran on after being stopped");
        }
    }

    [Fact]
    public void Only_the_foreground_runs_while_there_is_one()
    {
        var (game, cover) = (Root.Add(new SceneObject()), Root.Add(new SceneObject()));
        game.Run(Later(1, "game"));
        cover.Run(Later(2, "cover"));
        App.Stage.Foreground = cover;
        // The cover's 2 s pass, but the game's routine makes no progress on its own 1 s. It
        // therefore still needs the whole second afterwards: nothing at 0.9 s, "game" at 1 s.
        Game.Play(3);
        App.Stage.Foreground = null;
        Game.Play(0.9);
        Assert.Equal(["cover"], Told);
        Game.Play(0.1);
        Assert.Equal(["cover", "game"], Told);
    }

    private IEnumerable<Wait> Later(float seconds, string what)
    {
        yield return Wait.Seconds(seconds);
        Told.Add(what);
    }

    private sealed class Probe(string name, List<string> told) : SceneObject
    {
        protected override void OnCreate() => told.Add($"create {name}");

        protected override void OnEnable() => told.Add($"enable {name}");

        protected override void OnStart() => told.Add($"start {name}");

        protected override void OnUpdate() => told.Add($"update {name}");

        protected override void OnDisable() => told.Add($"disable {name}");

        protected override void OnDestroy() => told.Add($"destroy {name}");
    }
}
