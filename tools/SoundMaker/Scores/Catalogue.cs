/*
 * Pairs each score with the name of its file and the loudness it is mastered to. Program walks the
 * list, and Mastering measures each sound and scales it to its level, so a score's own gains do
 * not decide how loud it ends up. Names must differ, since each becomes a file in one folder and a
 * later sound would overwrite an earlier one.
 */
using Pelloran.SoundMaker.Output;

namespace Pelloran.SoundMaker.Scores;

/// <summary>Every sound of the game and its place in the mix. The more often a sound is heard, the softer it is.</summary>
internal static class Catalogue
{
    /// <summary>
    /// Levels are in decibels, as Reading.LoudnessOf measures them. A sound measured at -20 and
    /// brought to -26 gets a gain of 10^(-6/20), about 0.5.
    /// </summary>
    private const double Touch = -26;
    private const double Action = -22;
    /// <summary>
    /// Reading faults a peak above -3, so at this level a peak may stand at most 16 decibels over
    /// the loudness; at Touch it may stand 23.
    /// </summary>
    private const double Occasion = -19;

    public static IEnumerable<Sound> All =>
    [
        new("music", Occasion, MenuMusic.Loop),
        new("click", Touch, InterfaceSounds.Click),
        new("timer-tick", Touch, InterfaceSounds.TimerTick),
        new("extra-time", Action, InterfaceSounds.ExtraTime),
        new("hard-level", Occasion, InterfaceSounds.HardLevel),
        new("time-out", Occasion, InterfaceSounds.TimeOut),
        new("fail", Occasion, InterfaceSounds.Fail),
        new("win", Occasion, InterfaceSounds.Win),
        new("race", Occasion, InterfaceSounds.Race),
        new("debug-prompt", Touch, InterfaceSounds.DebugPrompt),
        new("pin-pick", Touch, BoardSounds.PinPick),
        new("pin-drop", Touch, BoardSounds.PinDrop),
        new("rope-collect", Action, BoardSounds.RopeCollect),
        new("unlock", Action, BoardSounds.Unlock),
        new("scissor", Action, BoardSounds.Scissor),
        new("hammer", Action, BoardSounds.Hammer),
        new("ice", Action, BoardSounds.Ice),
        new("freeze", Action, BoardSounds.Freeze),
        new("fan", Action, BoardSounds.Fan),
        new("combo-note", Action, Praises.ComboNote),
        new("voice-en-combo", Occasion, Praises.EnglishCombo),
        new("voice-en-last-second", Occasion, Praises.EnglishLastSecond),
        new("voice-en-hard-try", Occasion, Praises.EnglishHardTry),
        new("voice-fa-combo", Occasion, Praises.PersianCombo),
        new("voice-fa-last-second", Occasion, Praises.PersianLastSecond),
        new("voice-fa-hard-try", Occasion, Praises.PersianHardTry),
        new("coin", Action, RewardSounds.Coin),
        new("heart", Action, RewardSounds.Heart),
        new("star", Action, RewardSounds.Star),
        new("star-land", Touch, RewardSounds.StarLand),
        new("reward", Occasion, RewardSounds.Reward),
        new("chest", Occasion, RewardSounds.Chest),
        new("fireworks", Action, RewardSounds.Fireworks),
    ];
}
