namespace Pelloran.SoundMaker.Synthesis;

/// <summary>The band. Each instrument is a sum of sine partials, so nothing aliases.</summary>
internal static class Instruments
{
    // Partials above this only add harshness.
    private const double CeilingHertz = 11000;

    /// <summary>A wooden bar, tuned as makers tune it: overtones at four and ten times the note.</summary>
    public static Signal Marimba(double hertz, double _) =>
        Modes(hertz, Math.Sqrt(520 / hertz), (1, 1, 1), (2, 0.06, 0.5), (4, 0.3, 0.25), (9.9, 0.07, 0.08));

    public static Signal Bell(double hertz, double _) =>
        Modes(hertz, 1.6 * Math.Sqrt(1000 / hertz), (1, 0.75, 1), (1.002, 0.15, 1), (2, 0.2, 0.5), (3, 0.07, 0.3), (5.4, 0.06, 0.1));

    /// <summary>A small piece of metal or ice.</summary>
    public static Signal Chink(double hertz, double _) => Modes(hertz, 0.4, (1, 1, 1), (2.76, 0.25, 0.45), (5.4, 0.08, 0.2));

    public static Signal WoodBlock(double hertz, double _) => Modes(hertz, 0.11, (1, 1, 1), (2.57, 0.35, 0.5), (4.2, 0.12, 0.3));

    public static Signal Harp(double hertz, double _) => Wire(hertz, ring: 2.4 * Math.Sqrt(260 / hertz), rollOff: 1.9, strikeAt: 0.27);

    /// <summary>A course of three wires, never quite in unison, hit near the bridge with a light hammer.</summary>
    public static Signal Santur(double hertz, double _) =>
        Signal.Sum(new[] { 0.9977, 1, 1.0031 }.Select(detune => Wire(hertz * detune, ring: 1.9, rollOff: 1.05, strikeAt: 0.12))) * 0.3
        + Foley.Tap(2400, 0.03) * 0.25;

    public static Signal Bass(double hertz, double seconds) =>
        Modes(hertz, 1.2 + 2 * seconds, (1, 1, 1), (2, 0.45, 0.7), (3, 0.18, 0.45), (4, 0.06, 0.3)).Fade(0.012, 0.1);

    /// <summary>Slow, soft and slightly chorused; it outlasts its note so that one chord melts into the next.</summary>
    public static Signal Pad(double hertz, double seconds) =>
        Signal.Sum(new (double Detune, double Gain)[] { (0.998, 0.25), (1, 0.6), (1.0026, 0.25) }.Select(voice =>
            Signal.Sweep(seconds + 0.7, _ => hertz * voice.Detune, p => Math.Sin(p) + 0.25 * Math.Sin(2 * p) + 0.08 * Math.Sin(3 * p))
            * voice.Gain)).Fade(0.7, 0.9);

    /// <summary>Brass: the lips scoop up to the note, the tone opens with the breath, and a held note gains vibrato.</summary>
    public static Signal Trumpet(double hertz, double seconds)
    {
        double length = seconds + 0.04;
        double release = Math.Max(0.07, seconds * 0.45);
        double phase = 0;
        return Signal.From(length, t =>
        {
            double vibrato = 0.005 * Math.Clamp((t - 0.2) * 3, 0, 1) * Math.Sin(Math.Tau * 5.6 * t);
            phase += Math.Tau * hertz * (1 - 0.035 * Math.Exp(-t / 0.022) + vibrato) / Signal.Rate;
            double breath = (1 - Math.Exp(-t / 0.025)) * (0.8 + 0.3 * Math.Exp(-t / 0.12)) * Math.Min(1, (length - t) / release);
            double open = 500 + 2100 * breath;
            double sum = 0;
            for (int n = 1; n * hertz < CeilingHertz; n++)
            {
                sum += Math.Sin(n * phase) / Math.Sqrt(n) / (1 + Math.Pow(n * hertz / open, 3));
            }

            return sum * 0.5;
        }).Fade(0.018, release);
    }

    /// <summary>A string set going at <paramref name="strikeAt"/> of its length; its upper harmonics die first.</summary>
    private static Signal Wire(double hertz, double ring, double rollOff, double strikeAt) =>
        Modes(hertz, ring, [.. Enumerable.Range(1, 14).Select(n => (
            n * (1 + 0.00006 * n * n),
            Math.Sin(n * Math.PI * strikeAt) / Math.Pow(n, rollOff) * 1.3,
            1 / (0.75 + 0.25 * n)))]);

    /// <summary>A struck body. Each mode has a multiple of the note, a gain, and a share of <paramref name="ring"/> seconds.</summary>
    private static Signal Modes(double hertz, double ring, params (double Ratio, double Gain, double Life)[] modes) =>
        Signal.Sum(modes
            .Where(mode => hertz * mode.Ratio < CeilingHertz)
            .Select(mode => Signal.Sweep(ring * mode.Life, _ => hertz * mode.Ratio, Math.Sin).Struck() * mode.Gain));
}
