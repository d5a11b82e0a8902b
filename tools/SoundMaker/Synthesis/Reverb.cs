namespace Pelloran.SoundMaker.Synthesis;

/// <summary>A small warm hall: four diffusers feed eight damped delay lines that scatter into one another.</summary>
internal static class Reverb
{
    // Lengths in samples. They are unevenly spaced, so that echoes do not pile up on one beat.
    private static readonly int[] DiffuserLengths = [113, 229, 379, 541];
    private static readonly int[] LineLengths = [1087, 1283, 1511, 1753, 1987, 2269, 2551, 2833];

    /// <summary>The room's answer alone, which takes <paramref name="decay"/> seconds to fall by 60 dB.</summary>
    /// <param name="seat">Stretches the room a little, so that two ears hear different echoes.</param>
    public static Signal Of(Signal dry, double decay, int seat)
    {
        double[][] lines = [.. LineLengths.Select(length => new double[length + 46 * seat])];
        double[] losses = [.. lines.Select(line => Math.Pow(0.001, line.Length / (decay * Signal.Rate)))];
        var heard = new double[lines.Length];
        int now = 0;

        return DiffuserLengths.Aggregate(dry.HighPass(220).LowPass(5000), Diffuse).Map((input, _) =>
        {
            double total = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                heard[i] += 0.7 * (lines[i][now % lines[i].Length] * losses[i] - heard[i]);
                total += heard[i];
            }

            for (int i = 0; i < lines.Length; i++)
            {
                lines[i][now % lines[i].Length] = (i % 2 == 0 ? input : -input) + heard[i] - total * 2 / lines.Length;
            }

            now++;
            return total / 4;
        });
    }

    /// <summary>An all-pass delay: it smears a click in time without colouring it.</summary>
    private static Signal Diffuse(Signal signal, int length)
    {
        const double feedback = 0.6;
        var line = new double[length];
        int now = 0;
        return signal.Map((input, _) =>
        {
            double delayed = line[now % length];
            double fed = line[now++ % length] = input + feedback * delayed;
            return delayed - feedback * fed;
        });
    }
}
