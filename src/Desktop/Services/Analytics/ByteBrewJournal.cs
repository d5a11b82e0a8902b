/*
 * Turns each call into an anonymous object whose property names become JSON keys, and queues it
 * through Write for bytebrew.jsonl.
 */
using Marvesk.Analytics.Services;

namespace Pelloran.Desktop.Services;

/// <summary>Stands in for the second analytics service.</summary>
public sealed class ByteBrewJournal(string dataFolder) : Journal(dataFolder, "bytebrew"), IByteBrewClient
{
    public void Initialize() => Write(new { call = "initialize" });

    /// <summary>
    /// The parameters are copied, because the line is serialized later on another thread.
    /// </summary>
    public void SendCustom(string name, IReadOnlyDictionary<string, string> parameters) =>
        Write(new { call = "event", name, parameters = parameters.ToDictionary() });

    public void TrackAd(IByteBrewClient.AdType type, string location, string? adId = null) =>
        Write(new { call = "ad", type, location, adId });
}
