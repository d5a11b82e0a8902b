using Pelloran.Desktop.Services;

namespace Pelloran.Harness;

/// <summary>An ad network that fails, or keeps a load waiting, when a test tells it to.</summary>
public sealed class ScriptedAdNetwork : LocalAdNetwork
{
    private readonly List<Action> _held = [];

    public bool FailsToConnect { get; set; }

    public bool FailsToLoad { get; set; }

    public bool FailsToShow { get; set; }

    /// <summary>On, a load is answered only by <see cref="FinishLoads"/>.</summary>
    public bool HoldsLoads { get; set; }

    /// <summary>On, an ad is reported closed before it is reported as rewarded.</summary>
    public bool ClosesFirst { get; set; }

    /// <summary>With <see cref="ClosesFirst"/>, the seconds from the one report to the other.</summary>
    public float RewardDelay { get; set; }

    /// <summary>On, a watched ad is reported as rewarded twice over.</summary>
    public bool RewardsTwice { get; set; }

    /// <summary>The loads that have been asked for.</summary>
    public int Loads { get; private set; }

    /// <summary>The full-screen ads that have been asked for.</summary>
    public int Shows { get; private set; }

    /// <summary>Puts scripted networks in the place of both of the desktop's, for one start of the game.</summary>
    public static (ScriptedAdNetwork First, ScriptedAdNetwork Second) Install(HeadlessGame game)
    {
        var (first, second) = (new ScriptedAdNetwork(), new ScriptedAdNetwork());
        game.Services.AddRange(first, second, new LocalCasClient(first), new LocalTapsellClient(second));
        return (first, second);
    }

    public void FinishLoads()
    {
        Action[] due = [.. _held];
        _held.Clear();
        Array.ForEach(due, answer => answer());
    }

    public override void Connect(Action onConnected, Action<string> onFailure) =>
        base.Connect(FailsToConnect ? () => onFailure("Offline.") : onConnected, onFailure);

    public override void Load(Action onLoaded, Action<string> onFailure)
    {
        Loads++;
        var answer = FailsToLoad ? () => onFailure("No fill.") : onLoaded;
        if (HoldsLoads)
        {
            _held.Add(answer);
        }
        else
        {
            base.Load(answer, onFailure);
        }
    }

    public override void Show(Action onOpened, Action? onRewarded, Action onClosed, Action<string> onFailure)
    {
        Shows++;
        if (FailsToShow)
        {
            onFailure("The ad has expired.");
        }
        else
        {
            var rewarded = RewardsTwice ? onRewarded + onRewarded : onRewarded;
            base.Show(onOpened, ClosesFirst && rewarded is not null ? () => After(RewardDelay, rewarded) : rewarded, onClosed, onFailure);
        }
    }
}
