/*
 * Routes typing to the focused field. EventPump calls the On methods as events arrive and
 * FollowFocus after them, which restarts or stops SDL's text input when the target has changed.
 * Target is worked out anew at each use, so a field that was destroyed or hidden gets no more
 * input even if the keyboard still names it.
 */
using System.Numerics;
using Kadrel.Desktop.Display;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Desktop.Input;

/// <summary>Sends keys and the system's input method to the text field that has the keyboard.</summary>
internal sealed unsafe class TextInput(GameWindow window, Stage stage)
{
    /// <summary>
    /// The target at the last FollowFocus, kept only to notice a change; input itself goes to
    /// Target.
    /// </summary>
    private IKeyTarget? _typingInto;

    private IKeyTarget? Target => stage.Keyboard.Focused is Node { IsDestroyed: true } or Node { IsShown: false }
        ? null
        : stage.Keyboard.Focused;

    public void OnText(string? text) => Target?.OnText(text ?? "");

    public void OnComposition(string? text) => Target?.OnComposition(text ?? "");

    public void OnKey(in SDL_KeyboardEvent pressed)
    {
        // Plain letters map to no key here and arrive through OnText instead. With Ctrl held, A
        // selects all, while Ctrl+Left falls through to plain Left.
        if ((IsShortcut(pressed.mod) ? ShortcutOf(pressed.key) : EditKeyOf(pressed.key)) is { } key)
        {
            Target?.OnKey(key, extendSelection: (pressed.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
    }

    /// <summary>Keeps the input method on only while a field wants it, with its candidates beside that field.</summary>
    public void FollowFocus()
    {
        if (Target == _typingInto)
        {
            return;
        }

        _typingInto = Target;
        SDL_StopTextInput(window.Handle);
        // A target that is no Node has no bounds to place the candidates by, so it gets keys but
        // no input method.
        if (_typingInto is Node field)
        {
            var area = AreaOf(field);
            SDL_SetTextInputArea(window.Handle, &area, 0);
            SDL_StartTextInput(window.Handle);
        }
    }

    // Windows reports AltGr, which types letters, as Ctrl with Alt.
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private static EditKey? ShortcutOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_A => EditKey.SelectAll,
        SDL_Keycode.SDLK_C => EditKey.Copy,
        SDL_Keycode.SDLK_X => EditKey.Cut,
        SDL_Keycode.SDLK_V => EditKey.Paste,
        _ => EditKeyOf(key),
    };

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private SDL_Rect AreaOf(Node field)
    {
        var onScreen = stage.Camera.WorldToScreen(field.WorldBounds);
        // Both corners are converted before subtracting, so the offset of the bars cancels out of
        // the size.
        Vector2 min = window.FromScreen(onScreen.Min), size = window.FromScreen(onScreen.Max) - min;
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
    }
}
