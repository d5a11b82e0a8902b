using System.Globalization;

namespace Marvesk.Corvane.Utilities;

/// <summary>
/// The device's clock as the numbers that timers and calendars store. Time stamps count from 1970 on the local wall clock, with no
/// conversion of zones; only <see cref="NowTimestamp"/> is true UTC.
/// </summary>
public sealed class TimeController : SceneObject
{
    private static readonly DateTime _epochStart = DateTime.UnixEpoch;
    private static TimeController? _instance;

    public static string NowTimestamp => App.Clock.Now.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    private static TimeSpan SinceEpoch => Now() - _epochStart;

    public static DateTime Now() => App.Clock.Now.DateTime;

    public static int Today() => (int)SinceEpoch.TotalDays;

    public static int CurrentTime_hour() => (int)SinceEpoch.TotalHours;

    public static int CurrentTime_seconds() => (int)SinceEpoch.TotalSeconds;

    /// <summary>Whole seconds since the year 1 on the local clock, whatever the name says.</summary>
    public static long CurrentUtcTimeSeconds() => Now().Ticks / TimeSpan.TicksPerSecond;

    public static double DateTimeToTimeStamp(DateTime time) => (time - _epochStart).TotalSeconds;

    public static double GetElapsedTime(double oldTimeStamp) => SinceEpoch.TotalSeconds - oldTimeStamp;

    public static double GetRemainingTime(double pastTimeStamp) => pastTimeStamp - SinceEpoch.TotalSeconds;

    public static int RemainingSecondsToTomorrow() => (int)(TimeSpan.FromDays(1) - Now().TimeOfDay).TotalSeconds;

    /// <summary>Whether now lies in a yearly window. Days are cut toward zero, so the eve of the first day counts too.</summary>
    public static bool CheckToActiveDateTime(int month, int day, int periodDays)
    {
        var days = (int)(Now() - new DateTime(Now().Year, month, day)).TotalDays;
        return days >= 0 && days <= periodDays;
    }

    public static TimeElement TimeStampToTimeElement(double timeStamp)
    {
        Utility.GetPartOfTime((int)Math.Max(0, GetRemainingTime(timeStamp)), out var hour, out var min, out var sec);
        return new TimeElement(hour, min, sec);
    }

    protected override void OnCreate() => _instance = this.OrExisting(_instance);
}
