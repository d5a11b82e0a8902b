namespace Pelloran.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>An identifier of this machine, or an empty text when it has none to give.</summary>
    string UniqueId { get; }

    /// <summary>The most frames a second that the host draws.</summary>
    int TargetFrameRate { get; set; }

    bool KeepsScreenAwake { get; set; }

    string Clipboard { get; set; }

    /// <summary>Opens a link in the user's browser.</summary>
    /// <exception cref="InvalidOperationException">Nothing on this machine opens the link.</exception>
    void OpenUrl(string url);

    /// <summary>Runs the low and the high motor at strengths from 0 to 1, in place of any rumble still running.</summary>
    void Rumble(float low, float high, float seconds);
}
