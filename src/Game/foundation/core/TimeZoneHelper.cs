/*
 * Judges whether the device is set to Iran, from its clock's zone id and offset.
 */
namespace _Codes.Utilities.TimeZonePlugin;

public static class TimeZoneHelper
{
    private static readonly string[] iranValidTimeZones = ["Asia/Tehran", "Iran Standard Time", "Iran Daylight Time"];

    public static string GetDeviceTimeZoneId() => GetAndroidTimeZoneId();

    /// <summary>
    /// The offset is a second chance for unlisted ids, so another zone that is at +3:30 now passes
    /// too.
    /// </summary>
    public static bool IsIranTimeZone() =>
        iranValidTimeZones.Contains(GetDeviceTimeZoneId()) || App.Clock.Now.Offset == new TimeSpan(3, 30, 0);

    private static string GetAndroidTimeZoneId() => App.Clock.Zone.Id;
}
