/*
 * Drives the level authoring scene as its user would, with keys, taps and drags, and checks the
 * hotkey modes, the level being edited, the rope colours and the physics bench. The scene is
 * started by the field initializer, so it is already running when a test begins, and input takes
 * effect only once a frame is stepped or played.
 */
using Marvesk.Corvane;
using Marvesk.Corvane.Goals;
using Marvesk.Corvane.LevelEditor;

namespace Pelloran.Game.Tests.Tools;

public sealed class AuthoringTests : IDisposable
{
    private readonly HeadlessGame _game = new HeadlessGame { Scene = () => new AuthoringScene() }.Start();

    public void Dispose() => _game.Dispose();

    // Frames are set apart by commas; +K is a key going down or repeating, and -K its release. The modes that are on are named by key.
    [Theory]
    [InlineData("+C", "C")]
    [InlineData("+C, -C", "")]
    [InlineData("+P, +P", "CP")]
    [InlineData("+P, -P", "C")]
    [InlineData("+P -P", "C")]
    [InlineData("+F, -F +P", "FC")]
    [InlineData("+U, +P, +P -U", "CP")]
    public void Keys_switch_the_modes_and_their_indicators(string frames, string on)
    {
        foreach (var frame in frames.Split(", "))
        {
            Array.ForEach(frame.Split(' '), change => App.Input.SetKey(change[1..], down: change[0] == '+'));
            _game.Step();
        }

        bool[] modes = [HotKeyController.FloatingMap, HotKeyController.CreateRope, HotKeyController.PushUpPin, HotKeyController.UnderRope];
        var lit = _game.Find<HotKeyUI>().FindAll<KeyIndicator>().Where(indicator => indicator.Interactable);
        // Turns the expected letters into flags in the order of modes: "CP" gives false, true,
        // true, false. The letters must also follow the order of the indicators, because the next
        // check compares the joined text.
        Assert.Equal("FCPU".Select(on.Contains), modes);
        Assert.Equal(on, string.Concat(lit.Select(indicator => indicator.Texts()[0])));
    }

    [Fact]
    public void The_level_being_edited_outlives_its_scene()
    {
        var (first, level) = (EditorController.Instace!, new LevelObject());
        first.SetLevelToEdit(level);
        // The new scene must not leave a second controller or replace the first, which would lose
        // the level.
        App.Stage.Load(new AuthoringScene());
        _game.Step();
        Assert.Same(first, Assert.Single(App.Stage.Root.FindAll<EditorController>()));
        Assert.Same(level, EditorController.Instace!.LevelToEdit);
    }

    [Fact]
    public void A_swatch_colours_the_rope()
    {
        // The same index is used for swatch and palette, so the swatches have to stand in palette
        // order.
        _game.Tap(App.Stage.Root.FindAll<ColorItem>()[5]);
        Assert.Equal(RopeColors.Palette.GetColorByIndex(5), _game.Find<BenchRope>().Material.Color);
    }

    [Fact]
    public void The_rope_follows_its_new_pins_and_keeps_its_shape_and_length_through_a_reload()
    {
        var (rope, pin) = (_game.Find<BenchRope>(), _game.Find<RopePhysicsTest>().m_Collider2);
        _game.Tap(nameof(RopePhysicsTest.TestMethod));
        _game.Tap(nameof(RopeBench.Lengthen));
        _game.Play(2);
        // The positions are copied because the reload swaps the actor's blueprint. No frame runs
        // before they are compared, so physics cannot move the rope in between.
        var (before, shape) = (rope.Actor, rope.Actor.Positions.ToArray());
        _game.Find<RopePhysicsTest>().ReloadingBlueprint();
        Assert.NotSame(before.Blueprint, rope.Actor.Blueprint);
        Assert.Equal(shape, rope.Actor.Positions);
        Assert.Equal(3.7f, rope.Actor.RestLength, 0.001f);

        var camera = App.Stage.Camera!;
        _game.Drag(camera.WorldToScreen(pin.Body.Position), camera.WorldToScreen(new Vector3(1, -1, 0)));
        _game.Play(1);
        // The last particle belongs to the end held by m_Collider2, and the second of play lets it
        // catch up with the dragged pin.
        Assert.InRange(Vector2.Distance(new Vector2(1, -1), rope.Actor.Positions[^1].AsVector2()), 0, 0.05f);
    }
}
