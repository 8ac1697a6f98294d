using Kadrel.App.Boot;
using Kadrel.Desktop.Display;
using Kadrel.Desktop.Input;
using Kadrel.Desktop.Platform;
using Kadrel.Engine.Assets;

namespace Kadrel.Desktop;

/// <summary>Runs frames while the window has the focus, and sleeps while it has not.</summary>
internal sealed class GameLoop(KadrelGame game, GameWindow window, WindowIcon icon)
{
    // Waking up is most of what a still screen costs, so after a while without input or change it wakes less often.
    private const int FramesBeforeRest = 30;
    private const int RestingFrameRate = 25;

    private readonly EventPump _events = new(window, game);

    /// <summary>Returns when the player or the system asks to quit.</summary>
    public void Run()
    {
        while (!_events.IsQuitRequested)
        {
            if (game.Stage.HasFocus)
            {
                RunInForeground();
            }
            else
            {
                EventPump.Wait();
                RunFrame(seconds: 0);
            }
        }
    }

    private void RunInForeground()
    {
        // The sound card is held only for this long: even paused, it would keep a thread busy with silence.
        using var audio = new AudioOutput(game.Mixer);
        var pacer = new FramePacer();
        var stillFrames = 0;
        while (game.Stage.HasFocus && !_events.IsQuitRequested)
        {
            var rate = stillFrames < FramesBeforeRest ? game.Stage.TargetFrameRate : RestingFrameRate;
            stillFrames = RunFrame(pacer.WaitForNextFrame(rate)) ? 0 : stillFrames + 1;
        }
    }

    /// <returns>Whether there was any input or the picture changed.</returns>
    private bool RunFrame(float seconds)
    {
        var hadEvents = _events.Dispatch();
        game.Step(seconds);
        var hasChanged = window.Draw(game.Stage);
        icon.ShowWhenPainted(window);

        // A frame survives its exceptions, but a game without its data would only hang on the loader.
        return Resources.FirstFailure is { } damage ? throw damage : hadEvents || hasChanged;
    }
}
