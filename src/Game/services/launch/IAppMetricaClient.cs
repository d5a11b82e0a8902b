namespace _Codes.Services.AppMetrica;

/// <summary>A service that, once activated, gathers usage figures by itself.</summary>
public interface IAppMetricaClient
{
    /// <param name="firstActivationAsUpdate">Whether the player is not to be counted as new.</param>
    void Activate(string apiKey, bool firstActivationAsUpdate);
}
