using Pelloran.SoundMaker.Synthesis;

namespace Pelloran.SoundMaker.Output;

/// <summary>What the meters say of a finished sound.</summary>
/// <param name="Peak">The largest sample, in decibels below full scale.</param>
/// <param name="Loudness">The level of the loudest fifth of a second, bass discounted as the ear does, in decibels.</param>
/// <param name="EdgeStep">The larger jump: from silence into the sound, or from its end to what follows.</param>
/// <param name="Offset">The mean of the samples.</param>
internal readonly record struct Reading(double Peak, double Loudness, double EdgeStep, double Offset)
{
    private const double WindowSeconds = 0.2;

    /// <summary>Why the sound must not ship, or null.</summary>
    public string? Fault => this switch
    {
        { Loudness: double.NaN } => "is silent",
        { Peak: > -3 } => "leaves no headroom for other sounds",
        { EdgeStep: > 0.002 } => "clicks",
        { Offset: > 0.001 } => "is off centre",
        _ => null,
    };

    public static Reading Of(float[][] channels, bool loops) => new(
        20 * Math.Log10(channels.Max(channel => channel.Max(Math.Abs))),
        LoudnessOf(channels),
        channels.Max(c => Math.Max(Math.Abs(c[0]), Math.Abs(loops ? SeamOf(c) : c[^1]))),
        channels.Max(channel => Math.Abs(channel.Average())));

    public static double LoudnessOf(float[][] channels) => 10 * Math.Log10(channels.Average(LoudestPower));

    /// <summary>How far a loop's first sample lies from where its last two were heading.</summary>
    private static float SeamOf(float[] channel) => channel[0] - (2 * channel[^1] - channel[^2]);

    private static double LoudestPower(float[] channel)
    {
        float[] heard = new Signal(channel).HighPass(120).Samples;
        int window = Signal.CountOf(WindowSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            double leaving = i < window ? 0 : heard[i - window];
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return most / window;
    }
}
