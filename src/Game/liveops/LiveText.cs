using marvesk.Localization;
using Marvesk.Corvane.Utilities;

namespace Marvesk.Corvane.LiveOps;

/// <summary>The live events' texts that hold a value. They follow a change of language.</summary>
internal static class LiveText
{
    /// <summary>Shows a countdown in hours, minutes and seconds.</summary>
    public static void ShowTime(this Label label, int seconds)
    {
        Utility.GetPartOfTime(Math.Max(seconds, 0), out var hour, out var min, out var sec);
        label.Compose(() => Utility.FormatClock(hour, min, sec));
    }

    /// <summary>Shows a sentence that names a level or a rank.</summary>
    public static void ShowWithIndex(this Label label, string term, int index) =>
        label.Compose(() => RigisterGlobalParameters.Translate(term, ("Index", index)));
}
