namespace Marvesk.Analytics.Services;

/// <summary>The calls that <see cref="ByteBrewEvent"/> makes. A client copies any map that it keeps.</summary>
public interface IByteBrewClient
{
    enum AdType
    {
        Interstitial,
        Reward,
        Banner,
    }

    void Initialize();

    void SendCustom(string name, IReadOnlyDictionary<string, string> parameters);

    void TrackAd(AdType type, string location, string? adId = null);
}
