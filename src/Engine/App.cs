namespace Pelloran.Engine;

/// <summary>The running game's surroundings, reachable from anywhere. All of it belongs to the current <see cref="Runtime"/>.</summary>
public static class App
{
    public static Stage Stage => Runtime.Current.Stage;

    public static Clock Clock => Runtime.Current.Clock;

    public static Random Random => Runtime.Current.Host.Random;

    public static Assets Assets => Runtime.Current.Host.Assets;

    public static IDevice Device => Runtime.Current.Host.Device;

    /// <summary>The folder that holds the player's data.</summary>
    public static string DataFolder => Runtime.Current.Host.DataFolder;

    public static Preferences Preferences => Runtime.Current.Preferences;

    public static Terms Terms => Runtime.Current.Terms;

    public static Mixer Mixer => Runtime.Current.Mixer;

    public static InputState Input => Runtime.Current.Input;

    public static Screen Screen => Runtime.Current.Screen;

    public static Colliders Colliders => Runtime.Current.Colliders;

    /// <summary>The host's implementation of an outside service.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>The host's implementation of an outside service that a host may do without.</summary>
    public static T? FindService<T>() where T : class => Runtime.Current.Host.Services.OfType<T>().FirstOrDefault();
}
