namespace Pelloran.Engine.Audio;

/// <summary>Sums the playing sounds into stereo. The game starts sounds on its own thread; the sound device mixes on another.</summary>
public sealed class Mixer(Assets assets)
{
    public const int SampleRate = 44100;

    /// <summary>The level, in decibels, at which a channel is silent.</summary>
    public const float Silence = -80;

    private const int MostVoices = 24;

    // The share of the way to its goal that a gain goes in one sample: about 10 ms, so that stopping and muting never click.
    private const float Glide = 0.0025f;

    private readonly Dictionary<string, SoundClip> _clips = [];
    private readonly List<Voice> _voices = [];
    private readonly float[] _levels = new float[Enum.GetValues<Channel>().Length];
    private readonly Lock _lock = new();

    /// <summary>Raised with the name of each sound as it starts.</summary>
    public EngineEvent<string> Started { get; } = new();

    internal bool Paused { get; set; }

    /// <summary>A channel's level in decibels.</summary>
    public float this[Channel channel]
    {
        get => _levels[(int)channel];
        set => _levels[(int)channel] = value;
    }

    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (!Paused || voice.Gain > Glide)
                {
                    voice.AddTo(output, Paused || voice.Stopped ? 0 : GainOf(voice.Source));
                }
            }

            _voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in output)
        {
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
        }
    }

    internal void Start(SoundSource source, string sound, bool loops)
    {
        if (!_clips.TryGetValue(sound, out var clip))
        {
            var path = $"sounds/{sound}.wav";
            if (!assets.Exists(path))
            {
                Log.Error($"There is no sound named '{sound}'.");
                return;
            }

            _clips[sound] = clip = new SoundClip(assets.ReadBytes(path));
        }

        lock (_lock)
        {
            if (_voices.Count == MostVoices)
            {
                _voices.RemoveAt(Math.Max(0, _voices.FindIndex(static voice => voice.Stopped || !voice.Loops)));
            }

            _voices.Add(new Voice(source, clip, source.Pitch, loops) { Gain = GainOf(source) });
        }

        Started.Raise(sound);
    }

    internal void Stop(SoundSource source)
    {
        lock (_lock)
        {
            _voices.ForEach(voice => voice.Stopped |= voice.Source == source);
        }
    }

    // Leaves quiet sums alone and rounds loud ones off instead of clipping them.
    private static float Limit(float sample)
    {
        const float Knee = 0.7f;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(over / (1 - Knee))), sample);
    }

    private float GainOf(SoundSource source)
    {
        var level = this[Channel.Master] + this[source.Channel];
        return level <= Silence ? 0 : source.Volume * MathF.Pow(10, level / 20);
    }

    private sealed class Voice(SoundSource source, SoundClip clip, float pitch, bool loops)
    {
        private double _position;

        public SoundSource Source => source;

        public bool Loops => loops;

        public float Gain { get; set; }

        public bool Stopped { get; set; }

        public bool IsOver => _position >= clip.Frames || (Stopped && Gain <= Glide);

        public void AddTo(Span<Vector2> output, float goal)
        {
            for (var i = 0; i < output.Length && _position < clip.Frames; i++)
            {
                Gain = MathF.Abs(goal - Gain) < 1e-4f ? goal : Gain + ((goal - Gain) * Glide);
                output[i] += clip.At(_position) * Gain;
                _position = loops ? (_position + pitch) % clip.Frames : _position + pitch;
            }
        }
    }
}
