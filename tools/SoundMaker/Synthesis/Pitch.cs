namespace Pelloran.SoundMaker.Synthesis;

/// <summary>Note names in equal temperament.</summary>
internal static class Pitch
{
    /// <summary>The frequency of a note such as "A4" (440 Hz) or "Ab3".</summary>
    public static double Of(string note)
    {
        int semitone = "C.D.EF.G.A.B".IndexOf(note[0]) - (note[1] == 'b' ? 1 : 0);
        int octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
