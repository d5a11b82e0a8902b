using Pelloran.SoundMaker.Synthesis;
using static Pelloran.SoundMaker.Synthesis.Instruments;

namespace Pelloran.SoundMaker.Scores;

/// <summary>
/// Sixteen bars of a slow waltz in C. The marimba has the tune; in the second half bells take it higher,
/// and the last bar hangs on the dominant so that the first sounds like coming home.
/// </summary>
internal static class MenuMusic
{
    private const double Quaver = 0.4;
    private const double Bar = 6 * Quaver;

    private const string Verse =
        "E5 - - G5 D5 - | D5 - B4 - G4 - | C5 - - E5 A5 - | G5 - - - E5 - | " +
        "A5 - - G5 F5 - | E5 - G5 - C5 - | D5 - - E5 F5 A4 | D5 - - - . .";

    private const string Refrain =
        "A5 - - C6 E6 - | D6 - B5 - G5 - | G5 - - B5 D6 - | C6 - B5 - A5 - | " +
        "F5 - - A5 C6 - | G5 - E5 - C5 - | F5 - - E5 D5 C5 | D5 - - - . .";

    // One chord to a bar: the bass, then the four notes that the harp walks over.
    private static readonly string[] Chords =
    [
        "C3 G3 C4 E4 G4", "B2 G3 B3 D4 G4", "A2 E3 A3 C4 E4", "E2 G3 B3 E4 G4",
        "F2 F3 A3 C4 F4", "E2 G3 C4 E4 G4", "D2 F3 A3 C4 F4", "G2 G3 B3 D4 G4",
        "F2 A3 C4 E4 A4", "G2 G3 B3 D4 G4", "E2 G3 B3 D4 G4", "A2 A3 C4 E4 A4",
        "D2 A3 C4 F4 A4", "E2 G3 C4 E4 G4", "F2 F3 A3 C4 F4", "G2 G3 B3 D4 F4",
    ];

    public static Score Loop
    {
        get
        {
            var score = new Score(Chords.Length * Bar) { Loops = true, Stereo = true, Room = 0.8 };
            foreach ((int bar, string chord) in Chords.Index())
            {
                Accompany(score, bar * Bar, chord.Split(' '));
            }

            return score
                .Play(0, Marimba, Verse, Quaver, 0.75, pan: 0.15)
                .Play(0, Bell, Verse, Quaver, 0.2, pan: 0.15)
                .Play(3 * Bar, Bell, ". . B5 E6 . .", Quaver, 0.12, pan: 0.7)
                .Play(7 * Bar, Bell, ". . B4 D5 F5 G5", Quaver, 0.3, pan: 0.4)
                .Play(8 * Bar, Bell, Refrain, Quaver, 0.5, pan: 0.25)
                .Play(8 * Bar, Marimba, "C5 E5 B4 D5 B4 E5 E5 C5 A4 D5 C5 G4 A4 . B4 .", Bar / 2, 0.35, pan: -0.2)
                .Play(15 * Bar, Marimba, ". . . . C5 D5", Quaver, 0.5, pan: 0.15);
        }
    }

    private static void Accompany(Score score, double at, string[] chord) => score
        .Play(at, Bass, chord[0], Bar, 0.36)
        .Play(at, Harp, $". {chord[1]} {chord[3]} {chord[2]} {chord[4]} {chord[3]}", Quaver, 0.3, pan: -0.5)
        .Play(at, Pad, $"{chord[1]}+{chord[3]}", Bar, 0.08, pan: 0.6)
        .Play(at, Pad, chord[2], Bar, 0.055, pan: -0.6);
}
