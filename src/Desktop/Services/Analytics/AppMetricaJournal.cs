using _Codes.Services.AppMetrica;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the usage figures. The key is not written.</summary>
public sealed class AppMetricaJournal(string dataFolder) : Journal(dataFolder, "appmetrica"), IAppMetricaClient
{
    public void Activate(string apiKey, bool firstActivationAsUpdate) => Write(new { call = "activate", firstActivationAsUpdate });
}
