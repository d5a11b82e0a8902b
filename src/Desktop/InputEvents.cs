/*
 * Turns one SDL event into a call on the game's input state. DesktopGame passes on the events that
 * it does not handle itself, and one that matches no case here, such as a right click, is dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>The left mouse button is the first finger; SDL reports a real first finger as that button too.</summary>
internal static class InputEvents
{
    public static void Forward(SDL_Event happened, InputState input, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // SDL gives window coordinates while the game's screen is sized in pixels: at a
                // density of 2, (100, 50) becomes (200, 100).
                input.Move(new Vector2(happened.motion.x, happened.motion.y) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(new Vector2(happened.button.x, happened.button.y) * pixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Key-up events come this way too, with key.down false.
                input.SetKey(SDL_GetScancodeName(happened.key.scancode) ?? "", happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Text arrives apart from the keys, since the layout or an input method decides
                // which characters they make.
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Cancel();
                break;
        }
    }
}
