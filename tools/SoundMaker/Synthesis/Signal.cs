namespace Pelloran.SoundMaker.Synthesis;

/// <summary>A run of mono samples. Every operation returns a new signal, so they chain.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;

    public static int CountOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a function of time in seconds, in order, so the function may keep state.</summary>
    public static Signal From(double seconds, Func<double, double> value) =>
        new Signal(new float[CountOf(seconds)]).Map((_, t) => value(t));

    /// <summary>A wave whose frequency moves. <paramref name="shape"/> takes the phase in radians.</summary>
    public static Signal Sweep(double seconds, Func<double, double> hertz, Func<double, double> shape)
    {
        double phase = 0;
        return From(seconds, t => shape(phase += Math.Tau * hertz(t) / Rate));
    }

    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return From(seconds, _ => random.NextDouble() * 2 - 1);
    }

    /// <summary>Adds signals that start together.</summary>
    public static Signal Sum(params IEnumerable<Signal> parts)
    {
        Signal[] all = [.. parts];
        var sum = new float[all.Max(part => part.Samples.Length)];
        foreach (Signal part in all)
        {
            for (int i = 0; i < part.Samples.Length; i++)
            {
                sum[i] += part.Samples[i];
            }
        }

        return new Signal(sum);
    }

    public static Signal operator +(Signal left, Signal right) => Sum(left, right);

    public static Signal operator *(Signal signal, double gain) => signal.Map((x, _) => x * gain);

    /// <summary>Replaces each sample, in order, by a function of it and of its time in seconds.</summary>
    public Signal Map(Func<double, double, double> change) => new([.. Samples.Select((x, i) => (float)change(x, (double)i / Rate))]);

    /// <summary>Rises from silence and returns to it along S-curves, which is what keeps an edge from clicking.</summary>
    public Signal Fade(double rise, double fall)
    {
        double end = (Samples.Length - 1.0) / Rate;
        return Map((x, t) => x * Ease(t / rise) * Ease((end - t) / fall));
    }

    /// <summary>Dies away like something struck, and is down by 60 dB at its end.</summary>
    public Signal Struck(double attack = 0.002)
    {
        double seconds = (double)Samples.Length / Rate;
        return Map((x, t) => x * Math.Pow(0.001, t / seconds)).Fade(attack, seconds / 10);
    }

    public Signal LowPass(double hertz) => Filter(_ => hertz, Math.Sqrt(0.5), (_, _, low) => low);

    public Signal HighPass(double hertz) => Filter(_ => hertz, Math.Sqrt(0.5), (input, band, low) => input - band - low);

    public Signal BandPass(Func<double, double> hertz, double resonance) => Filter(hertz, resonance, (_, band, _) => band);

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filter(Func<double, double> hertz, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0;
        double lowState = 0;
        return Map((input, t) =>
        {
            double g = Math.Tan(Math.PI * hertz(t) / Rate);
            double band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / resonance));
            double low = lowState + g * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return output(input, band / resonance, low);
        });
    }
}
