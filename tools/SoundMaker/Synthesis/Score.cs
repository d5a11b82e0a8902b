namespace Pelloran.SoundMaker.Synthesis;

/// <summary>A stretch of time on which signals and phrases are placed.</summary>
internal sealed class Score(double seconds)
{
    private readonly List<(int Start, Signal Signal, double Gain, double Pan)> _events = [];

    public double Seconds { get; } = seconds;

    /// <summary>Whether what rings past the end comes round to the start.</summary>
    public bool Loops { get; init; }

    public bool Stereo { get; init; }

    /// <summary>How much reverberation is mixed in, from 0 to 1.</summary>
    public double Room { get; init; } = 0.25;

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Score Add(double at, Signal signal, double gain = 1, double pan = 0)
    {
        _events.Add((Signal.CountOf(at), signal, gain, pan));
        return this;
    }

    /// <summary>
    /// Plays a phrase, one word every <paramref name="step"/> seconds. A word is a note ("C5"), a chord ("C5+E5"),
    /// "-" to hold the word before, or "." to rest. Bar lines ("|") are only for the reader.
    /// </summary>
    public Score Play(double at, Instrument instrument, string phrase, double step, double gain = 1, double pan = 0)
    {
        string[] words = phrase.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach ((int index, string word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            int steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            string[] notes = word.Split('+');

            // A player leans on the beat and on long notes.
            double touch = index % 2 == 0 || steps > 1 ? 1 : 0.8;
            foreach (string note in notes)
            {
                Add(at + index * step, instrument(Pitch.Of(note), steps * step), gain * touch / Math.Sqrt(notes.Length), pan);
            }
        }

        return this;
    }

    /// <summary>Everything as one ear hears it, without the room: -1 is the left ear, 1 the right, 0 mono.</summary>
    public Signal Mix(int ear = 0)
    {
        var mix = new float[Signal.CountOf(Seconds)];
        foreach ((int start, Signal signal, double gain, double pan) in _events)
        {
            float level = (float)(gain * Math.Sqrt(1 + pan * ear));
            int count = Loops ? signal.Samples.Length : Math.Min(signal.Samples.Length, mix.Length - start);
            for (int i = 0; i < count; i++)
            {
                mix[(start + i) % mix.Length] += signal.Samples[i] * level;
            }
        }

        return new Signal(mix);
    }
}
