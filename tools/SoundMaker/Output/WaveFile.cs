/*
 * Writes the header, then the samples frame by frame, one from each channel in turn. Both sizes
 * come from the first channel, so the channels must be equally long.
 */
using Pelloran.SoundMaker.Synthesis;

namespace Pelloran.SoundMaker.Output;

/// <summary>Writes 16-bit PCM behind the plain 44-byte header.</summary>
internal static class WaveFile
{
    public static void Write(string path, float[][] channels)
    {
        const short pcm = 1;
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // This size counts what follows its own field: the header's 44 bytes less 8, then the
        // samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);

        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] channel in channels)
            {
                // Samples must lie within -1 to 1, since the cast does not saturate; 1 becomes
                // 32767.
                writer.Write((short)Math.Round(channel[i] * short.MaxValue));
            }
        }
    }
}
