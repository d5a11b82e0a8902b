/*
 * Names the units of a HeartTimeModel; JSON that gives no unit means Min, the zero value.
 */
namespace _Codes.Services.GameAnalytics.ConfigModels;

public enum HeartTimeUnitEnum
{
    Min = 0,
    Hour = 1,
    Day = 2,
}
