/*
 * Composes the sounds of the board by layering notes, taps and noise at chosen times, in seconds.
 * Add places a ready signal, and Play a line of notes at a steady step; both change the score they
 * are called on, so each read of a property builds a new one. Gains only balance the layers
 * against each other, because Mastering scales the finished sound to the loudness set in
 * Catalogue.
 */
using Pelloran.SoundMaker.Synthesis;
using static Pelloran.SoundMaker.Synthesis.Foley;
using static Pelloran.SoundMaker.Synthesis.Instruments;

namespace Pelloran.SoundMaker.Scores;

/// <summary>Pins, ropes, handcuffs and the four boosters.</summary>
internal static class BoardSounds
{
    public static Score PinPick => new Score(0.2) { Room = 0.08 }
        .Add(0, Blip("E4", "E5", 0.18))
        .Add(0, Tap(1500, 0.02), 0.15);

    /// <summary>
    /// WoodBlock ignores its second argument, so the 0 does not silence it: its longest mode rings
    /// for 0.11 seconds.
    /// </summary>
    public static Score PinDrop => new Score(0.25) { Room = 0.08 }
        .Add(0, Blip("G4", "C4", 0.2))
        .Add(0, WoodBlock(Pitch.Of("C5"), 0), 0.6)
        .Add(0, Tap(1100, 0.03), 0.25);

    /// <summary>The run lasts as long as the pins fly, and pops when they meet.</summary>
    public static Score RopeCollect => new Score(1.3)
        .Add(0, Whoosh(500, 2400, 0.5), 0.2)
        .Play(0, Marimba, "C5 D5 E5 G5 A5", 0.1, 0.55)
        .Add(0.5, Blip("C5", "C6", 0.15), 0.7)
        .Play(0.5, Bell, "C6+G6", 1, 0.6);

    public static Score Unlock => new Score(1)
        .Add(0, Tap(2600, 0.04), 0.7)
        .Add(0.08, Tap(1700, 0.06) + WoodBlock(Pitch.Of("G4"), 0), 0.8)
        .Play(0.08, Chink, "D6", 1, 0.3)
        .Play(0.2, Bell, "G5 D6", 0.09, 0.7);

    /// <summary>The blades close, and the cut ends twang back.</summary>
    public static Score Scissor => new Score(0.5) { Room = 0.12 }
        .Add(0, Whoosh(2500, 5500, 0.07), 0.5)
        .Add(0.06, Tap(3400, 0.04), 0.7)
        .Play(0.06, Chink, "E7", 1, 0.2)
        .Play(0.09, Harp, "G4 C5", 0.04, 0.4);

    public static Score Hammer => new Score(0.7) { Room = 0.15 }
        .Add(0, Blip("G4", "C3", 0.45))
        .Add(0, WoodBlock(Pitch.Of("G4"), 0) + Tap(900, 0.12), 0.6)
        .Add(0.04, Crackle(1900, 0.4, 16), 0.4);

    /// <summary>
    /// Crackle also seeds its random numbers with the grain count, so changing 40 alters the whole
    /// pattern of taps, not just their number.
    /// </summary>
    public static Score Ice => new Score(1) { Room = 0.35 }
        .Add(0, Crackle(4200, 0.6, 40), 0.4)
        .Add(0, Whoosh(5000, 2400, 0.6), 0.15)
        .Play(0, Chink, "E7 B6 D7 A6 B6 E6", 0.06, 0.5);

    /// <summary>Lasts the whole countdown, faint enough to play over.</summary>
    public static Score Freeze => new Score(10) { Room = 0.6 }
        .Play(0, Bell, "B6 G6 E6 B5 A5+E6", 0.08)
        .Play(0.2, Pad, "E5+B5", 9, 0.08)
        .Add(0, Whoosh(1800, 900, 9.5), 0.04)
        .Play(1.6, Bell, "E6 . B6 G6 . D7 . A6 E6 . B6 . G6 E6", 0.55, 0.14);

    /// <summary>
    /// The factor swings between 0.5 and 1. Its phase grows as 10t + 4t², so the flutter runs at 10
    /// + 8t beats a second: 10 at the start, 22 after 1.5 seconds.
    /// </summary>
    public static Score Fan => new Score(1.8) { Room = 0.15 }
        .Add(0, Whoosh(300, 1300, 1.5).Map((x, t) => x * (0.75 + 0.25 * Math.Sin(Math.Tau * (10 + 4 * t) * t))))
        .Add(0, Motor(50, Pitch.Of("G2"), 1.5), 0.12)
        .Play(0.3, Harp, "C4 E4 G4 A4 C5 E5 G5 A5", 0.09, 0.14);
}
