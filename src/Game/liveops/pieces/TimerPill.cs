namespace Marvesk.Corvane.LiveOps;

/// <summary>A countdown beside a stopwatch.</summary>
public class TimerPill() : CounterPill("icons/stopwatch");
