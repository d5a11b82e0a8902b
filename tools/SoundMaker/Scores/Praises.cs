using Pelloran.SoundMaker.Synthesis;
using static Pelloran.SoundMaker.Synthesis.Instruments;

namespace Pelloran.SoundMaker.Scores;

/// <summary>The combo's note, and the stings that fill each language's three voice slots.</summary>
internal static class Praises
{
    /// <summary>One plain note, because the game plays it higher with every rope.</summary>
    public static Score ComboNote => new Score(0.7)
        .Play(0, Marimba, "G5", 1)
        .Play(0, Bell, "G5", 1, 0.4);

    public static Score EnglishCombo => English("C5 E5 G5 E5 G5 C6+E6", "C4+G4+E5");

    public static Score EnglishLastSecond => English("A5 G5 F5 D5 . G5+C6", "C4+E4+C5");

    public static Score EnglishHardTry => English("G4 . C5 D5 . E5+G5", "C3+G3+E4");

    public static Score PersianCombo => Persian("C5 D5 E5 F5 G5 A5 B5", "C6");

    public static Score PersianLastSecond => Persian("C6 B5 Ab5 G5 F5 G5 Ab5", "G5");

    public static Score PersianHardTry => Persian("G4 . Ab4 B4 C5 D5 B4", "C5");

    private static Score English(string run, string chord) => new Score(1.5) { Room = 0.3 }
        .Play(0, Marimba, run, 0.085)
        .Play(0, Bell, run, 0.085, 0.35)
        .Play(0.425, Harp, chord, 1, 0.7);

    /// <summary>A run that lands on the santur's hammered tremolo, over an open fifth.</summary>
    private static Score Persian(string run, string landing)
    {
        Score score = new Score(1.8) { Room = 0.3 }
            .Play(0, Santur, run, 0.07, 0.8)
            .Play(0.49, Santur, "C4+G4", 1, 0.9);
        for (int stroke = 0; stroke < 7; stroke++)
        {
            score.Play(0.49 + 0.062 * stroke, Santur, landing, 1, Math.Pow(0.8, stroke));
        }

        return score;
    }
}
