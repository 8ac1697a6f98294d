/*
 * Starts a game without consent and lets a Driver play it from standard input, with the answers on
 * standard output. The game's errors follow on standard error once the driver is done, so they do
 * not mix with the JSON.
 */
using System.CommandLine;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Storage;

namespace Kadrel.Dev.Drive;

public static class DriveVerb
{
    private const string Description = """
        Reads one command a line and answers each with one line of JSON:
        wait SECONDS, click NAME, click X Y, drag X1 Y1 X2 Y2, type TEXT, blur SECONDS,
        clock 2026-03-05T12:00:00, network on|off, browser on|off (a program that opens web addresses),
        shot FILE.png, look, quit.
        """;

    public static Command Create() => new Command("drive", Description).RunsGame((_, setup) =>
    {
        using var game = TestGame.Start(setup with { HasConsent = false });
        new Driver(game).Run(Console.In, Console.Out);
        foreach (var error in game.Errors)
        {
            Console.Error.WriteLine(error);
        }

        // Listed errors alone leave the exit code at 0; only a failure to save makes it 1.
        if (game.Unsaved is { } failure)
        {
            Console.Error.WriteLine($"kadrel: {DataFolderException.Unsaved(game.Folder.Root, failure).Message}");
            return 1;
        }

        return 0;
    });
}
