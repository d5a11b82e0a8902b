using Marvesk.Corvane.Elements;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Ui;

namespace Pelloran.Bench.Monkey;

/// <summary>What is on the screen during one launch, cheap enough to ask in every frame.</summary>
internal sealed class Sight
{
    private readonly GameManager _manager;

    public Sight(HeadlessGame game)
    {
        _manager = game.Find<GameManager>();
        Panels = game.Runtime.Stage.Root.FindAll<UiPanel>();
        Timer = game.Find<Timer>();
        GameEventHandler.OnLoadLevel.Add(() => Board = _manager.Find<SolverRepository>());
        GameManager.OnReloadLevel.Add(() => Board = null);
        GameManager.OnCloseLevel.Add(() => Board = null);
    }

    public List<UiPanel> Panels { get; }

    public Timer Timer { get; }

    /// <summary>None outside an attempt.</summary>
    public SolverRepository? Board { get; private set; }

    /// <summary>The panels that show, even fading ones, and the ad or the share sheet over them.</summary>
    public IEnumerable<SceneObject> Covers =>
        Panels.Where(panel => panel.IsActiveInScene).Append(App.Stage.Foreground).OfType<SceneObject>();

    public bool IsCovered => Covers.Any();

    public bool IsBehindCurtain => Panels.Exists(panel => panel is Loading or SplashScreen && panel.Active);

    /// <summary>Whether a level is there to be played: with ropes and time left, and nothing over it.</summary>
    public bool IsInPlay => Board is { IsExistRope: true } && Timer.RemainingTime > 0 && !IsCovered;

    /// <summary>The pins that are still on their holders.</summary>
    public List<RopePin> Pins => [.. (Board?.GetAllRope() ?? []).SelectMany(rope => rope.Pins).Where(pin => !pin.IsLeaving)];

    public override string ToString()
    {
        var place = Board is null ? "off the board" : $"level {GameManager.LevelIndex}, {Timer.RemainingTime} s";
        return $"({place}; {string.Join(' ', Covers.Select(cover => cover.Name))})";
    }
}
