/*
 * Builds the reward sounds from runs of struck and plucked notes, with noise and thumps added to
 * some. Each property returns a new score, which Mastering puts in its room and fades over its
 * last three tenths, so a score's length also decides where its tail begins to sink.
 */
using Pelloran.SoundMaker.Synthesis;
using static Pelloran.SoundMaker.Synthesis.Foley;
using static Pelloran.SoundMaker.Synthesis.Instruments;

namespace Pelloran.SoundMaker.Scores;

/// <summary>What the player is given. Coins, hearts and stars sound once for a whole flight of icons.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// The second run trails the first by 0.035 seconds. Its last note starts at 0.235 + 9 × 0.1 =
    /// 1.135 and rings for 0.4, which still fits in 1.7.
    /// </summary>
    public static Score Coin => new Score(1.7) { Room = 0.2 }
        .Play(0, Chink, "G6", 1, 0.6)
        .Play(0.2, Chink, "C6 E6 D6 G6 E6 A6 G6 C7 A6 C7", 0.1)
        .Play(0.235, Chink, "G6 A6 G6 C7 A6 D7 C7 E7 D7 E7", 0.1, 0.4);

    public static Score Heart => new Score(1.6)
        .Add(0, Blip("C4", "G4", 0.25))
        .Add(0.16, Blip("E4", "C5", 0.3))
        .Play(0.36, Harp, "E5 G5 A5 C6 E6", 0.14, 0.6)
        .Play(0.36, Marimba, "C4+G4 . E4+C5 . G4+E5", 0.14, 0.4);

    public static Score Star => new Score(1.4) { Room = 0.4 }
        .Add(0, Whoosh(1500, 5000, 0.6), 0.15)
        .Play(0, Bell, "G5 C6 D6 G6 A6 D7", 0.075);

    public static Score StarLand => new Score(0.4)
        .Play(0, Chink, "G6", 1)
        .Play(0, Marimba, "G5", 1, 0.5);

    /// <summary>
    /// Harp and bell join on the marimba's fifth step, at 4 × 0.1 = 0.4.
    /// </summary>
    public static Score Reward => new Score(1.7) { Room = 0.35 }
        .Play(0, Marimba, "F4+C5 A4+F5 B4+G5 . C5+E5+C6", 0.1)
        .Play(0.4, Harp, "C3+G3+E4", 1, 0.6)
        .Play(0.4, Bell, "C6 E6 G6 C7", 0.07, 0.45);

    /// <summary>The latch, the lid, and the light that pours out.</summary>
    public static Score Chest => new Score(1.8) { Room = 0.35 }
        .Add(0, Tap(1400, 0.05) + WoodBlock(Pitch.Of("G3"), 0))
        .Add(0.07, Blip("C3", "G3", 0.3), 0.8)
        .Add(0.05, Whoosh(500, 3500, 0.5), 0.25)
        .Play(0.12, Harp, "C4 E4 G4 C5 D5 E5 G5 A5", 0.045, 0.5)
        .Play(0.5, Bell, "C6+E6+G6 . C7 G6 E7", 0.08, 0.6);

    public static Score Fireworks
    {
        get
        {
            var score = new Score(3.6) { Room = 0.5 };
            // The spark count also seeds Crackle, so equal counts would repeat the same pattern.
            // The last crackle ends at 1.5 + 0.6 + 0.93 = 3.03 seconds; a later burst may need a
            // longer score.
            foreach ((double at, string chord, int sparks) in new[] { (0, "C6+G6", 30), (0.7, "E6+A6", 34), (1.5, "C6+G6+C7", 60) })
            {
                // The whistle climbs from 900 to 900 + 2200 × 0.42 = 1824 hertz and ends just
                // before the thump at 0.45.
                score.Add(at, Signal.Sweep(0.42, t => 900 + 2200 * t, Math.Sin).Fade(0.15, 0.25), 0.07)
                    .Add(at, Whoosh(700, 2400, 0.42), 0.12)
                    .Add(at + 0.45, Blip("E3", "G2", 0.6) + Tap(420, 0.6) * 1.6)
                    .Play(at + 0.47, Bell, chord, 1, 0.2)
                    .Add(at + 0.6, Crackle(3200, 0.9, sparks), 0.28);
            }

            return score;
        }
    }
}
