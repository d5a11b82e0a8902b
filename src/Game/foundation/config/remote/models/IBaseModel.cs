namespace _Codes.Services.GameAnalytics.ConfigModels.Models.Interfaces;

/// <summary>The value of a remote key.</summary>
public interface IBaseModel
{
    /// <summary>Keep this value in the preferences, and never ask the service for the key again.</summary>
    bool Cache { get; set; }
}
