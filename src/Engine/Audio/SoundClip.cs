using System.Runtime.InteropServices;

namespace Pelloran.Engine.Audio;

/// <summary>The samples of a 16-bit WAV file with a plain header, at the mixer's rate.</summary>
internal sealed class SoundClip(byte[] file)
{
    private const int HeaderBytes = 44;
    private const int ChannelCountAt = 22;

    private readonly int _channels = file[ChannelCountAt];

    public int Frames => (file.Length - HeaderBytes) / sizeof(short) / _channels;

    /// <summary>Left and right at a position that may lie between two frames.</summary>
    public Vector2 At(double position) =>
        Vector2.Lerp(Frame((int)position), Frame(((int)position + 1) % Frames), (float)(position - (int)position));

    private Vector2 Frame(int index)
    {
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).Slice(index * _channels, _channels);
        return new Vector2(samples[0], samples[^1]) / short.MaxValue;
    }
}
