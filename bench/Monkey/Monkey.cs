using System.Text.Json;
using Marvesk.Corvane.Booster;
using Marvesk.Corvane.GameLogic;
using Marvesk.Corvane.Level;
using Marvesk.Corvane.Map;
using Marvesk.Corvane.Ui;

namespace Pelloran.Bench.Monkey;

/// <summary>Does whatever a player or a computer can do to the game during one launch, in no order and with no patience.</summary>
internal sealed class Monkey(HeadlessGame game, Sight sight, Random random, Diary diary, ScriptedAdNetwork[] networks)
{
    private const int MostActs = 600;

    private static readonly string[] s_gifts =
    [
        "CoinReward", "LimitedHeartReward", "UnlimitedHeartReward", "ReleaseRopeReward",
        "ScissorBoosterReward", "HammerBoosterReward", "FreezeBoosterReward", "ShuffleBoosterReward",
    ];

    private readonly Rescuer _rescuer = new(game, sight, random, diary);
    private readonly Dictionary<string, int> _taps = [];

    /// <summary>Some launches are spent in the menu, which a monkey would otherwise leave at the first chance.</summary>
    private readonly bool _isHomebody = random.Next(4) == 0;

    private bool _boosterUsed;

    /// <summary>From a moment to days, and one time in five into the past.</summary>
    public static TimeSpan Absence(Random random) =>
        TimeSpan.FromMinutes(random.Pick([0.1, 2, 24.9, 60, 400, 1440, 1440, 2900, 10000])) * (random.Next(5) == 0 ? -1 : 1);

    /// <summary>Most launches end with the search for the way home, and the others in the middle of whatever is going on.</summary>
    public void Play()
    {
        BoosterPresenter.OnInUseBooster.Add(_ => _boosterUsed = true);

        // In frames. The short waits land the next act in the middle of a fade.
        var patience = random.Pick([4, 12, 40]);
        for (var left = random.Next(MostActs); left > 0 && diary.HasTimeLeft; left--)
        {
            var act = Choose();
            diary.Note($"{act.Method.Name} {sight}");
            act();
            game.Step(random.Next(patience));
        }

        if (random.Next(5) > 0 || !diary.HasTimeLeft)
        {
            _rescuer.TryPins();
            _rescuer.FindWayHome();
        }
    }

    private Action Choose()
    {
        var (onBoard, inPlay) = (sight.Board is { IsExistRope: true } && !sight.IsBehindCurtain, sight.IsInPlay);
        (Action Act, int Weight)[] acts =
        [
            (TapButton, inPlay ? 25 : 70),
            (TapBlindly, 6),
            (Swipe, 4),
            (Wait, App.Stage.Foreground is null ? 3 : 60),
            (DragPin, inPlay ? 30 : onBoard ? 3 : 0),
            (TapTarget, onBoard ? 12 : 0),
            (TapBooster, inPlay ? 12 : 0),
            (Solve, inPlay && GameManager.MovedPin == 0 ? 8 : 0),
            (FreeRopes, inPlay ? 4 : onBoard ? 1 : 0),
            (RunLowOnTime, inPlay ? 5 : 0),
            (TryPins, !inPlay ? 0 : _boosterUsed ? 80 : 6),
            (RushToPlay, !UiManager.InGame && !_isHomebody && sight.IsBehindCurtain ? 3 : 0),
            (Interrupt, _isHomebody ? 10 : 4),
            (Draw, 2),
        ];
        var lot = random.Next(acts.Sum(each => each.Weight));
        return acts.First(each => (lot -= each.Weight) < 0).Act;
    }

    /// <summary>Of two buttons the less worn, so that rare ones get their turn; and as a rule Play, so that levels do.</summary>
    private void TapButton()
    {
        var buttons = game.Buttons();
        var play = buttons.Find(other => other.Name == nameof(PlayButton.PlayLevel));
        buttons.RemoveAll(other => _isHomebody && other == play);
        if (buttons.Count == 0)
        {
            return;
        }

        var button = play is not null && !_isHomebody && random.Next(3) == 0
            ? play
            : random.GetItems<Button>([.. buttons], 2).MinBy(other => _taps.GetValueOrDefault($"{other}"))!;
        _taps[$"{button}"] = _taps.GetValueOrDefault($"{button}") + 1;
        diary.Note($"  {button}");
        Tap(button.Middle());

        // A second finger's worth of haste: another button of the same screen, before the first has had its effect.
        if (random.Next(8) == 0 && random.Pick(buttons) is { IsDestroyed: false } next)
        {
            diary.Note($"  and {next}");
            Tap(next.Middle());
        }
    }

    /// <summary>Races the panels that the menu opens by itself.</summary>
    private void RushToPlay()
    {
        var play = game.Find<HomeScreen>().Play;
        for (var frame = 0; frame < 4 * Clock.StepsPerSecond && !play.CanBeTapped(); frame++)
        {
            game.Step();
        }

        game.Step(random.Next(40));
        game.Tap(play);
    }

    /// <summary>Most often after a booster, which takes the pins from the player and has to give them back.</summary>
    private void TryPins()
    {
        _boosterUsed = false;
        _rescuer.TryPins();
    }

    private void TapBlindly() => Tap(Anywhere());

    private void TapTarget() => Tap(_rescuer.Target());

    private void TapBooster() => Tap(random.Pick(App.Stage.Root.FindAll<BoosterButton>()).Middle());

    private void Tap(Vector2 point)
    {
        // A press that is held lasts into whatever comes next: a time-out, a win, a panel that opens by itself.
        game.Drag(point, point, random.Next(8) == 0 ? random.NextDouble() * 2 : 0);
        if (random.Next(5) == 0)
        {
            diary.Note("  twice");
            game.Step(random.Next(12));
            game.Tap(point);
        }
    }

    private void Swipe() => game.Drag(Anywhere(), Anywhere(), random.NextDouble() * 0.5);

    private void Wait() => game.Play(random.NextDouble() * (App.Stage.Foreground is null ? 3 : 8));

    private void DragPin()
    {
        var from = random.Pick(sight.Pins).Position;
        var holders = App.Stage.Root.FindAll<PinHolder>();
        var near = random.GetItems<PinHolder>([.. holders], 3).MinBy(to => Vector2.Distance(from, to.Position))!;
        App.Input.Press(game.ScreenPoint(from));
        for (var (frame, frames) = (1, random.Next(1, 30)); frame <= frames; frame++)
        {
            game.Step();
            App.Input.Move(game.ScreenPoint(Vector2.Lerp(from, near.Position, (float)frame / frames)));
        }

        if (random.Next(10) == 0)
        {
            Interrupt();
        }

        game.Step(random.Next(10) == 0 ? 120 : 1);
        App.Input.Release();
    }

    /// <summary>Plays the stored solution for as long as nothing comes in between.</summary>
    private void Solve()
    {
        foreach (var move in Solutions.Of(LevelRepository.Shipped.CurrentLevel!.LevelIndex).TakeWhile(_ => sight.IsInPlay))
        {
            game.Drag(game.HolderPoint(move.From), game.HolderPoint(move.To));
            game.Play(1.2);
        }

        // Long enough for the watchdog to miss a rope that should have gone.
        game.Play(sight.IsInPlay ? Watchdog.GraceSeconds + 1 : 0);
    }

    // The next two are short cuts to the end of a level, so that it can come at any moment and under any dialog.
    private void FreeRopes() => game.FreeAllRopes();

    private void RunLowOnTime() => sight.Timer.SetTimer(random.Next(1, 3));

    private void Draw() => game.Picture().Dispose();

    /// <summary>What happens to the game from outside.</summary>
    private void Interrupt()
    {
        var act = random.Pick<Action>([Minimise, Minimise, SetClock, AwaitNewYear, Push, UpsetAds, Resize, App.Input.Cancel]);
        diary.Note($"  {act.Method.Name}");
        act();
    }

    private void Minimise() => game.Pause(Absence(random));

    private void SetClock() => game.Time.Now = random.Next(2) == 0 ? game.Time.Now + Absence(random) : game.Time.Now.Date.AddSeconds(86397);

    private void AwaitNewYear() => game.Pause(random.Next(4) == 0 ? new DateTime(game.Time.Now.Year + 1, 3, 21) - game.Time.Now : default);

    private void Push()
    {
        var data = random.GetItems(s_gifts, random.Next(1, 4)).Distinct().ToDictionary(gift => gift, _ => $"{random.Pick([1, 2, 40])}");
        var inbox = Directory.CreateDirectory(Path.Combine(game.DataFolder, "inbox"));
        var id = $"gift-{diary.Frames}";
        File.WriteAllText(Path.Combine(inbox.FullName, $"{id}.json"), JsonSerializer.Serialize(new { id, data }));
    }

    private void UpsetAds()
    {
        var network = random.Pick(networks);
        (network.FailsToLoad, network.FailsToShow, network.HoldsLoads) = (random.Next(3) == 0, random.Next(4) == 0, random.Next(4) == 0);
        network.FinishLoads();
    }

    private void Resize() =>
        App.Screen.Size = game.ScreenSize = random.Pick<Vector2>([new(540, 960), new(360, 640), new(960, 540), new(400, 900)]);

    private Vector2 Anywhere() => App.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}
