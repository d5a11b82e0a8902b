using _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

namespace _Codes.Services.GameAnalytics.ConfigModels;

public sealed class AppSettingsModel : IBaseModel
{
    public bool Cache { get; set; }

    /// <summary>The lowest version of the game that may run, such as 1.4.2.</summary>
    public string? Version { get; set; }
}
