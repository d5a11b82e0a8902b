/*
 * Keeps the last value set for each property and appends calls to lists in order; HeadlessGame
 * hands one instance to every start, so both outlast a restart.
 */
namespace Pelloran.Harness;

/// <summary>A device that does nothing but remember what it was asked.</summary>
public sealed class RecordingDevice : IDevice
{
    public string UniqueId { get; set; } = "";

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public string Clipboard { get; set; } = "";

    public bool HasBrowser { get; set; } = true;

    public List<string> OpenedUrls { get; } = [];

    public List<(float Low, float High, float Seconds)> Rumbles { get; } = [];

    /// <summary>
    /// Without a browser the throw comes before Add runs, so a failed call leaves no entry.
    /// </summary>
    public void OpenUrl(string url) => OpenedUrls.Add(HasBrowser ? url : throw new InvalidOperationException("No browser."));

    public void Rumble(float low, float high, float seconds) => Rumbles.Add((low, high, seconds));
}
