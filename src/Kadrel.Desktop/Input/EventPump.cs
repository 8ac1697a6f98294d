/*
 * Empties SDL's event queue once per frame and passes each event on to the window, the game's
 * focus, the text input or the pointer. The public Dispatch polls, the private one routes by type,
 * and what it does not list goes to DispatchMouse. Text focus and cursor are brought up to date
 * after the queue, when its events have had their effect. Wait only sleeps: given null, SDL leaves
 * the event in the queue for the next Dispatch.
 */
using System.Numerics;
using Kadrel.App.Boot;
using Kadrel.Desktop.Display;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using static SDL.SDL_EventType;

namespace Kadrel.Desktop.Input;

/// <summary>Turns the system's events into the engine's.</summary>
internal sealed unsafe class EventPump(GameWindow window, KadrelGame game)
{
    /// <summary>
    /// The screen starts at (0, 0), so this point lies just outside it.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1);

    private readonly Pointer _pointer = game.Stage.Pointer;
    private readonly TextInput _text = new(window, game.Stage);
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;

    /// <summary>
    /// Once true it stays true, which ends both loops in GameLoop.
    /// </summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Sleeps until there is something to dispatch.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    /// <returns>Whether there were any events.</returns>
    public bool Dispatch()
    {
        var hadEvents = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            hadEvents = true;
            // Caught per event, so that one failure does not keep the rest of the queue from being
            // handled.
            try
            {
                Dispatch(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _text.FollowFocus();
        if (_showsHand != _pointer.IsOverTarget)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        return hadEvents;
    }

    private void Dispatch(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                IsQuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                game.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
            // The condition belongs to this label alone: a window restored without the keyboard
            // must not count as focused, while a gain of focus needs no check.
            case SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() == window.Handle:
                game.SetFocus(true);
                break;
            case SDL_EVENT_KEY_DOWN:
                _text.OnKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _text.OnText(e.text.GetText());
                break;
            case SDL_EVENT_TEXT_EDITING:
                _text.OnComposition(e.edit.GetText());
                break;
            default:
                DispatchMouse(e);
                break;
        }
    }

    private void DispatchMouse(in SDL_Event e)
    {
        if (!game.Stage.HasFocus)
        {
            return;
        }

        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                _pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Only a count of exactly 2 is a second click; a third quick click is an ordinary
                // press.
                Press(window.ToScreen(e.button.x, e.button.y), isSecondClick: e.button.clicks == 2);
                break;
            // Unlike presses, releases are passed on from the bars too, so a drag that ends there
            // still ends.
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _pointer.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A sideways wheel stands in when there is no vertical motion, with its sign
                // turned: x = 2 gives -2.
                _pointer.Wheel(e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            // While the button is held, the pointer keeps its last point, so leaving the window
            // does not throw a drag off screen.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_pointer.IsDown:
                _pointer.Move(OffScreen);
                break;
        }
    }

    /// <summary>The bars beside the picture may hide things that wait off screen, so they take no presses.</summary>
    private void Press(Vector2 point, bool isSecondClick)
    {
        if (new Bounds(Vector2.Zero, Camera.ScreenSize).Contains(point))
        {
            _pointer.Press(point, isSecondClick);
        }
    }
}
