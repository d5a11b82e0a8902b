namespace _Codes.Services.GameAnalytics.ConfigModels.Models;

/// <summary>A span of unlimited hearts.</summary>
public sealed class HeartTimeModel
{
    public HeartTimeUnitEnum Unit { get; set; }

    public int Value { get; set; }
}
