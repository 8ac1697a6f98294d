/*
 * Defines the command-line options shared by the verbs and turns them into a GameSetup. RunsGame
 * wraps a verb's action: it reads the options, passes the setup on and returns the action's exit
 * code. Expected failures become one line on the error stream and exit code 1.
 */
using System.CommandLine;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Storage;

namespace Kadrel.Dev;

/// <summary>The options that every verb takes.</summary>
public static class GameOptions
{
    /// <summary>
    /// Supplies the fallbacks for seed, time and language, so they follow GameSetup: without --seed
    /// the seed is 1.
    /// </summary>
    private static readonly GameSetup Defaults = new();

    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds all chance.",
        DefaultValueFactory = _ => Defaults.Seed,
        Recursive = true,
    };

    private static readonly Option<DateTime> Now = new("--now")
    {
        Description = "The local time at the start, such as 2026-03-04T09:00:00.",
        DefaultValueFactory = _ => Defaults.Now,
        Recursive = true,
    };

    private static readonly Option<string> Language = new("--lang")
    {
        Description = "The system's language, which a new player gets.",
        DefaultValueFactory = _ => Defaults.Language,
        Recursive = true,
    };

    /// <summary>
    /// Has no default factory, so leaving it out gives null, which GameSetup takes as a request for
    /// a temporary folder.
    /// </summary>
    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "The data folder; by default a temporary one.",
        Recursive = true,
    };

    private static readonly Option<string> TimeZone = new("--tz")
    {
        Description = "The time zone of the local clock, such as Europe/Berlin; by default universal time.",
        Recursive = true,
    };

    public static IEnumerable<Option> All => [Seed, Now, Language, DataDir, TimeZone];

    /// <summary>Gives a verb its action, which receives the setup that the options ask for and returns the exit code.</summary>
    public static Command RunsGame(this Command command, Func<ParseResult, GameSetup, int> run)
    {
        command.SetAction(arguments =>
        {
            try
            {
                // Read runs inside the try as well, so a failure there is reported in the same
                // way.
                return run(arguments, Read(arguments));
            }
            catch (Exception exception) when (exception is DataFolderException or AssetException or TimeZoneNotFoundException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }

            // Wrapped by whoever asked for the asset, as the container does.
            catch (Exception) when (Resources.FirstFailure is { } damage)
            {
                // Prints the first asset failure, since the caught exception may only wrap it.
                // When no asset has failed, the filter is false and the exception leaves the
                // action.
                Console.Error.WriteLine($"An asset is damaged: {damage.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>
    /// Properties not set here, such as Region and HasConsent, keep the defaults of GameSetup.
    /// </summary>
    private static GameSetup Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(Seed),
        Now = arguments.GetValue(Now),
        Language = arguments.GetRequiredValue(Language),
        DataDir = arguments.GetValue(DataDir),
        TimeZone = arguments.GetValue(TimeZone),
    };
}
