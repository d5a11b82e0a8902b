/*
 * Layers notes, blips and motors into short scores, each built anew when its property is read.
 * Layers that should sound together do so only because their start times and steps add up, so a
 * change of step means moving the layers timed to it. Mastering later adds the room and sets the
 * loudness, and it treats the one looping score differently from the rest.
 */
using Pelloran.SoundMaker.Synthesis;
using static Pelloran.SoundMaker.Synthesis.Foley;
using static Pelloran.SoundMaker.Synthesis.Instruments;

namespace Pelloran.SoundMaker.Scores;

/// <summary>Buttons, the level's clock, and the dialogs that open and end a level.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Room scales the reverb in Mastering, so 0 leaves the click dry.
    /// </summary>
    public static Score Click => new Score(0.12) { Room = 0 }
        .Add(0, Blip("C5", "G5", 0.1))
        .Add(0, Tap(2200, 0.02), 0.2);

    public static Score TimerTick => new Score(0.15) { Room = 0.1 }
        .Add(0, WoodBlock(Pitch.Of("C6"), 0))
        .Add(0, WoodBlock(Pitch.Of("C5"), 0), 0.5);

    /// <summary>
    /// Four blocks at 0.055 fill 0.22 seconds, which is where the bell takes over.
    /// </summary>
    public static Score ExtraTime => new Score(1.2)
        .Play(0, WoodBlock, "G5 C6 G5 C6", 0.055, 0.8)
        .Play(0.22, Bell, "E6 G6 C7", 0.07, 0.7);

    /// <summary>
    /// The second blip falls together with the long chord, which is the fourth step: 3 × 0.12 =
    /// 0.36.
    /// </summary>
    public static Score HardLevel => new Score(1.6)
        .Add(0, Blip("E3", "A2", 0.5))
        .Add(0.36, Blip("E3", "A2", 0.9))
        .Play(0, Trumpet, "A3+E4 . A3+E4 A3+E4+A4+C5 - - - - - -", 0.12, 0.7);

    public static Score TimeOut => new Score(1.6)
        .Play(0, Chink, "E6 C6 E6 C6 E6 C6 E6 C6", 0.045, 0.5)
        .Play(0.45, Marimba, "E5+C5 A4+E4+A3", 0.24)
        .Play(0.69, Bell, "A4", 1, 0.3);

    public static Score Fail => new Score(1.9)
        .Play(0, Marimba, "E5 D5 C5 A4", 0.2)
        .Play(0, Harp, "C4+G4 B3+F4 Ab3+F4 A2+A3+C4+E4", 0.2, 0.7);

    /// <summary>The long chord lasts while the trumpets on screen blow.</summary>
    public static Score Win => new Score(2.8) { Room = 0.35 }
        .Play(0, Trumpet, "G4 C5 E5 G5 - . E5 G5 - . A5 - B5 - C6 - - - - - - - - - -", 0.09)
        .Play(0, Trumpet, "E4 G4 C5 E5 - . C5 E5 - . F5 - D5 - E5+G5 - - - - - - - - - -", 0.09, 0.7)
        .Play(0.27, Trumpet, "C4+G4 - . . C4+G4 - . F4+C5 - G4 - C4+G4 - - - - - - - - - -", 0.09, 0.6)
        .Add(1.26, Blip("G3", "C3", 0.8), 0.8)
        .Play(1.26, Bell, "C6 E6 G6 C7", 0.07, 0.3);

    public static Score Race => new Score(2) { Room = 0.15 }
        .Play(0, Marimba, "G4+G5 G4+G5 G4+G5 C5+C6", 0.24)
        .Play(0.72, Bell, "E6+G6", 1, 0.4)
        .Add(0.7, Motor(60, Pitch.Of("C3"), 1.2), 0.4)
        .Add(0.85, Motor(80, Pitch.Of("G3"), 1.1), 0.3);

    /// <summary>
    /// Sixteen steps of 0.15 fill the 2.4 seconds exactly; the bar sign takes no step. Another
    /// length would break the beat where the loop starts over.
    /// </summary>
    public static Score DebugPrompt => new Score(2.4) { Loops = true }
        .Play(0, Marimba, "A3 . C4 . E4 . Eb4 E4 | A3 . C4 . B3 . Ab3 .", 0.15);
}
