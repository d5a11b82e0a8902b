using Pelloran.SoundMaker.Synthesis;

namespace Pelloran.SoundMaker.Output;

/// <summary>Turns a score into finished channels: in its room, free of offset, with clean edges and at its loudness.</summary>
internal static class Mastering
{
    private const double RumbleHertz = 35;

    public static float[][] Finish(Sound sound)
    {
        int[] ears = sound.Score.Stereo ? [-1, 1] : [0];
        float[][] channels = [.. ears.Select(ear => Channel(sound.Score, ear))];
        if (sound.Score.Loops)
        {
            channels = StartQuietly(channels);
        }

        double gain = Math.Pow(10, (sound.Loudness - Reading.LoudnessOf(channels)) / 20);
        return [.. channels.Select(channel => (new Signal(channel) * gain).Samples)];
    }

    private static float[] Channel(Score score, int ear)
    {
        Signal dry = score.Mix(ear);
        if (!score.Loops)
        {
            return InRoom(dry, score, ear).Fade(0.001, score.Seconds * 0.3).Samples;
        }

        // A loop is played twice and the second pass kept: it starts with the echoes and filter states that it ends with.
        return InRoom(new Signal([.. dry.Samples, .. dry.Samples]), score, ear).Samples[dry.Samples.Length..];
    }

    /// <summary>A loop is also started from silence, so it is turned to begin at a zero crossing just before its downbeat.</summary>
    private static float[][] StartQuietly(float[][] channels)
    {
        int leadIn = Signal.CountOf(0.1);
        int start = Enumerable.Range(channels[0].Length - leadIn, leadIn).MinBy(i => channels.Max(channel => Math.Abs(channel[i])));
        return [.. channels.Select(channel => channel[start..].Concat(channel[..start]).ToArray())];
    }

    private static Signal InRoom(Signal dry, Score score, int ear) =>
        (dry + Reverb.Of(dry, decay: Math.Min(score.Seconds * 0.8, 2.2), ear) * score.Room).HighPass(RumbleHertz);
}
