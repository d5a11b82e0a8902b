namespace Pelloran.SoundMaker.Synthesis;

/// <summary>Things that are not notes: taps, puffs of air, bubbles and debris.</summary>
internal static class Foley
{
    public static Signal Tap(double hertz, double seconds) =>
        Signal.Noise(seconds, (int)hertz).BandPass(_ => hertz, 2).LowPass(hertz * 2).Struck(0.001) * 3;

    /// <summary>A sine that slides quickly to its note: a bubble when it rises, a thump when it falls.</summary>
    public static Signal Blip(string from, string to, double seconds)
    {
        double start = Pitch.Of(from);
        double end = Pitch.Of(to);
        return Signal.Sweep(seconds, t => end + (start - end) * Math.Exp(-14 * t / seconds), Math.Sin).Struck(0.003);
    }

    /// <summary>Air that swells and passes while its colour moves between two frequencies.</summary>
    public static Signal Whoosh(double from, double to, double seconds) =>
        Signal.Noise(seconds, (int)(from + to))
            .BandPass(t => from * Math.Pow(to / from, t / seconds), 2.2)
            .LowPass(Math.Max(from, to) * 1.6)
            .Fade(seconds * 0.55, seconds * 0.45) * 3;

    /// <summary>Tiny taps around a frequency that thin out and fade.</summary>
    public static Signal Crackle(double hertz, double seconds, int grains)
    {
        var random = new Random(grains);
        var score = new Score(seconds + 0.03);
        for (int i = 0; i < grains; i++)
        {
            double progress = Math.Pow(random.NextDouble(), 1.5);
            score.Add(progress * seconds, Tap(hertz * (0.6 + 0.8 * random.NextDouble()), 0.025), 1 - 0.85 * progress);
        }

        return score.Mix();
    }

    /// <summary>A toy motor that revs between two firing rates and drives off.</summary>
    public static Signal Motor(double from, double to, double seconds) =>
        Signal.Sweep(
                seconds,
                t => to + (from - to) * Math.Exp(-3 * t / seconds),
                phase => Enumerable.Range(1, 12).Sum(n => Math.Sin(n * phase) / n) * (0.6 + 0.3 * Math.Sin(phase / 4)))
            .LowPass(1100)
            .Fade(seconds * 0.15, seconds * 0.6);
}
