namespace Pelloran.Bench.Monkey;

/// <summary>What the monkey did, saw and found. Each finding goes to standard error with the acts that led up to it.</summary>
/// <param name="traces">Whether every act goes there too.</param>
internal sealed class Diary(int minutes, bool traces)
{
    private const int ActsToTell = 12;
    private const double FramesPerMinute = 60 * Clock.StepsPerSecond;

    private readonly Queue<string> _lastActs = [];
    private readonly SortedDictionary<string, int> _counts = [];
    private int _errors;
    private int _stuck;
    private int _broken;

    public long Frames { get; set; }

    public bool HasTimeLeft => Frames < minutes * FramesPerMinute;

    public bool IsClean => _errors + _stuck + _broken == 0;

    public SortedSet<string> PanelsSeen { get; } = [];

    public void Note(string act)
    {
        _lastActs.Enqueue($"  {Frames}: {act}");
        if (_lastActs.Count > ActsToTell)
        {
            _lastActs.Dequeue();
        }

        if (traces)
        {
            Console.Error.WriteLine(_lastActs.Last());
        }
    }

    /// <summary>Adds one to a figure that shows how far the monkey got around.</summary>
    public void Count(string figure) => _counts[figure] = _counts.GetValueOrDefault(figure) + 1;

    public void Read(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            Tell(ref _errors, $"error: {entry.Message}");
        }
    }

    public void Stuck(string where) => Tell(ref _stuck, $"stuck {where}");

    public void Broken(string what) => Tell(ref _broken, $"broken: {what}");

    public void Print()
    {
        Figures.Print("minutes", Frames / FramesPerMinute);
        foreach (var (figure, count) in _counts)
        {
            Figures.Print(figure, count);
        }

        Figures.Print("panels_seen", PanelsSeen.Count);
        Console.WriteLine($"panels: {string.Join(' ', PanelsSeen)}");
        Figures.Print("errors", _errors);
        Figures.Print("stuck", _stuck);
        Figures.Print("broken_state", _broken);
    }

    private void Tell(ref int count, string finding)
    {
        count++;
        Console.Error.WriteLine(string.Join('\n', [$"At frame {Frames}, {finding}", .. _lastActs]));
    }
}
