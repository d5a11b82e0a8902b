namespace Pelloran.Harness;

/// <summary>What a player can see and do.</summary>
public static class Player
{
    /// <summary>The first <typeparamref name="T"/> of the scene, a shown one before a hidden one.</summary>
    public static T Find<T>(this HeadlessGame game) where T : SceneMember =>
        game.Runtime.Stage.Root.FindAll<T>().OrderByDescending(member => member.IsActiveInScene).FirstOrDefault()
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static bool Shows<T>(this HeadlessGame game) where T : SceneMember =>
        game.Runtime.Stage.Root.FindAll<T>().Exists(member => member.IsActiveInScene);

    /// <summary>Waits until a <typeparamref name="T"/> has faded in and takes input.</summary>
    public static T WaitFor<T>(this HeadlessGame game, double seconds = 20) where T : Element
    {
        var all = game.Runtime.Stage.Root.FindAll<T>();
        bool IsReady(T element) => element is { IsActiveInScene: true, Opacity: 1, TakesInput: true };
        game.PlayUntil(() => all.Exists(IsReady), seconds, $"a {typeof(T).Name} shows");
        return all.First(IsReady);
    }

    /// <summary>The texts that are shown on and below an object.</summary>
    public static List<string> Texts(this SceneObject shown) =>
        [.. shown.FindAll<Label>().Where(label => label.IsActiveInScene && label.Text != "").Select(label => label.Text)];

    /// <summary>Whether a touch on the middle of the element would reach it and be answered.</summary>
    public static bool CanBeTapped(this Element element) =>
        element is { IsActiveInScene: true, TakesInput: true } && Canvas.ElementAt(element.Middle()) is { } hit && hit.IsWithin(element);

    /// <summary>The buttons that the player could press now.</summary>
    public static List<Button> Buttons(this HeadlessGame game) => game.Runtime.Stage.Root.FindAll<Button>().FindAll(CanBeTapped);

    /// <summary>Taps the button of this name, which is its handler's, as soon as it can be reached.</summary>
    public static void Tap(this HeadlessGame game, string button)
    {
        Button? Reachable() => game.Runtime.Stage.Root.FindAll<Button>().Find(other => other.Name == button && other.CanBeTapped());
        game.PlayUntil(() => Reachable() is not null, seconds: 5, $"the button {button} can be tapped");
        game.Tap(Reachable()!);
    }

    public static void Tap(this HeadlessGame game, Element element) => game.Tap(element.Middle());

    /// <summary>Taps a point of the screen, in pixels.</summary>
    public static void Tap(this HeadlessGame game, Vector2 point) => game.Drag(point, point, seconds: 0);

    /// <summary>Presses, moves in a straight line and lets go.</summary>
    public static void Drag(this HeadlessGame game, Vector2 from, Vector2 to, double seconds = 0.4)
    {
        var input = game.Runtime.Input;
        input.Press(from);
        game.Step();
        var frames = Math.Max(1, (int)(seconds * Clock.StepsPerSecond));
        for (var i = 1; i <= frames; i++)
        {
            input.Move(Vector2.Lerp(from, to, (float)i / frames));
            game.Step();
        }

        input.Release();
        game.Step();
    }

    public static void Type(this HeadlessGame game, string text)
    {
        game.Runtime.Input.Type(text);
        game.Step();
    }

    public static void PressKey(this HeadlessGame game, string key)
    {
        game.Runtime.Input.SetKey(key, down: true);
        game.Step();
        game.Runtime.Input.SetKey(key, down: false);
        game.Step();
    }

    /// <summary>The middle of the element on the screen, in pixels.</summary>
    public static Vector2 Middle(this Element element) => Vector2.Transform(element.ActualSize / 2, element.ScreenMatrix);
}
