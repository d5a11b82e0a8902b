using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The desktop in place of a phone.</summary>
internal sealed unsafe class SdlDevice : IDevice
{
    // A desktop has no identifier that a game may ask for, so the game makes one up.
    public string UniqueId => "";

    public int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            throw new InvalidOperationException(SDL_GetError());
        }
    }

    public void Rumble(float low, float high, float seconds)
    {
        using var gamepads = SDL_GetGamepads();
        if (gamepads is { Count: > 0 })
        {
            var gamepad = SDL_GetGamepadFromID(gamepads[0]);
            gamepad = gamepad is null ? SDL_OpenGamepad(gamepads[0]) : gamepad;
            SDL_RumbleGamepad(gamepad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), (uint)(seconds * 1000));
        }
    }
}
