using System.Globalization;

namespace Marvesk.Corvane.Utilities;

/// <summary>The player's id, and numbers as the interface shows them.</summary>
public static class Utility
{
    private const string UserIdKey = "LOCAL_DEVICE_ID";

    public static string UserID
    {
        get
        {
            if (App.Preferences.GetString(UserIdKey) == "")
            {
                App.Preferences.SetString(UserIdKey, App.Device.UniqueId is { Length: > 0 } id ? id : Guid.NewGuid().ToString());
                App.Preferences.Flush();
            }

            return App.Preferences.GetString(UserIdKey);
        }
    }

    /// <summary>With thousands separators, and regrouped when the language runs right to left.</summary>
    public static string AddDividerToNumber(float number)
    {
        var text = number.ToString(number % 1 == 0 ? "#,##0" : "#,##0.##", CultureInfo.InvariantCulture);
        return App.Terms.IsRightToLeft ? FixPersianNumber(text) : text;
    }

    public static string AddDividerToNumber(int number) => AddDividerToNumber((float)number);

    public static string AddDividerToNumber(string number) =>
        AddDividerToNumber(float.TryParse(number, CultureInfo.InvariantCulture, out var value) ? value : 0);

    /// <summary>Writes a number's groups lowest first, so that they read in their usual order when laid out right to left.</summary>
    public static string FixPersianNumber(string number) => Reverse(Reverse(number, '.', '.'), ',', '،');

    public static char GetPersianNumber(char num) => char.IsAsciiDigit(num) ? (char)(Tongue.Persian.Zero + num - '0') : num;

    public static void GetPartOfTime(int time, out int hour, out int min, out int sec) =>
        (hour, min, sec) = (time / 3600, time % 3600 / 60, time % 60);

    /// <summary>A countdown such as 04:05, from its largest part down; written smallest first in a right-to-left language.</summary>
    public static string FormatClock(params int[] parts)
    {
        var text = string.Join(':', parts.Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
        return App.Terms.IsRightToLeft ? Reverse(text, ':', ':') : text;
    }

    private static string Reverse(string text, char splitAt, char joinWith) =>
        string.Join(joinWith, Enumerable.Reverse(text.Split(splitAt)));
}
