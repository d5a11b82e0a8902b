/*
 * Turns a span of unlimited hearts into minutes, and its unit into a term key: 2 with Hour gives
 * 120 and units/time-hour.
 */
using _Codes.Services.GameAnalytics.ConfigModels.Models;

namespace _Codes.Services.GameAnalytics.ConfigModels.Utils;

public static class HeartTimeUtils
{
    /// <summary>In minutes.</summary>
    public static int GetHeartTimeSpan(HeartTimeModel? model) => model?.Unit switch
    {
        null => 0,
        HeartTimeUnitEnum.Hour => model.Value * 60,
        HeartTimeUnitEnum.Day => model.Value * 1440,
        _ => model.Value,
    };

    /// <summary>
    /// The term names the unit without the value; a null model gets the minute term.
    /// </summary>
    public static string GetHeartTimeTerm(HeartTimeModel? model) => model?.Unit switch
    {
        HeartTimeUnitEnum.Hour => "units/time-hour",
        HeartTimeUnitEnum.Day => "units/time-day",
        _ => "units/time-min",
    };
}
