/*
 * Clicks onward until the play button can be clicked or the board holds more tiles than before the
 * click. Each look tries one target and then waits, and a walk that uses up its looks throws with
 * the list of what could still be clicked.
 */
using System.Text.RegularExpressions;
using Kadrel.App.MatchScreens;
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Monkey;

/// <summary>Proves that the game is not stuck: a sensible player gets home, or sees another tile laid.</summary>
public sealed partial class WayOut(TestGame game, Targets targets)
{
    private const float LookSeconds = 0.5f;
    /// <summary>
    /// At half a second each, 100 seconds of waiting before the game counts as stuck.
    /// </summary>
    private const int MostLooks = 200;

    /// <summary>
    /// Zero outside the match scene, so leaving a match is not taken for a tile laid.
    /// </summary>
    private int TilesOnBoard => game.Stage.Scenes.Current is GameScene ? game.Resolve<BoardManager>().BoardKadrels.Count : 0;

    /// <summary>A button that closes something or leads on, without giving a match up.</summary>
    public static bool LeadsOn(Node button) =>
        OnwardName().IsMatch(button.Name) || (button.Name == "HomeButton" && button.Closest<MatchEndScreens>() is not null);

    /// <exception cref="DriveException">The game is stuck.</exception>
    public void Walk()
    {
        game.SetNetwork(true);
        for (var look = 0; look < MostLooks; look++)
        {
            var tiles = TilesOnBoard;
            if (game.CanClick("PlayButton"))
            {
                return;
            }

            // Buttons come before moves, since a tile is looked for only when no onward button can
            // be clicked.
            if ((targets.Pick(LeadsOn) ?? targets.PickMove()) is { } target)
            {
                game.Click(target.Point);
            }

            game.Wait(LookSeconds);
            if (TilesOnBoard > tiles)
            {
                return;
            }
        }

        var offers = game.Screen.Shown().Where(node => node is IPressTarget && game.Screen.IsClickable(node));
        throw new DriveException($"The game is stuck in {game.Scene}. It offers: {string.Join(", ", offers.Select(ScreenReader.PathOf))}.");
    }

    /// <summary>
    /// HomeButton does not match, which leaves LeadsOn to admit it only inside the match end
    /// screens.
    /// </summary>
    [GeneratedRegex("^(Close|Collect|Continue|Next|Retry|Stay|Resume|Reconnect|GoHome|GotIt|NotNow|RateLater|Back|Accept).*Button$|^(Privacy|Age)Toggle$|^HomeTab$")]
    private static partial Regex OnwardName();
}
