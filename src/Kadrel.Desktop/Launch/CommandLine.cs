/*
 * Reads the command line into LaunchOptions and hands them to the play callback, whose result
 * becomes the exit code. Run declares the options, parses, and looks for errors before it invokes
 * anything; the first error goes to the error output and gives exit code 2. The custom parsers do
 * not throw on a bad value but record an error through Reject, which Run then finds among the
 * parser's own.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Kadrel.Engine.Storage;
using SkiaSharp;

namespace Kadrel.Desktop.Launch;

internal static class CommandLine
{
    private const string ProgramName = "kadrel";
    private const int UsageError = 2;
    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Where saves and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultRoot,
        };
        var size = new Option<SKSizeI?>("--size")
        {
            Description = "The window's size; by default it fits the desktop",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var renderer = Choice<RendererChoice>("--renderer", "How to draw; auto takes OpenGL on a real graphics card");
        var network = Choice<NetworkMode>("--network", "Whether the game believes itself connected");

        // Named for the launcher that people run, not for the assembly that the runtime loads.
        var command = new Command(ProgramName, "Kadrel, the tile game.")
        {
            dataDir, size, renderer, network, new HelpOption(), new VersionOption(),
        };
        // Runs only at Invoke below, and not when help or the version was asked for. Without
        // --size the size is null, and the window chooses its own.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(renderer), given.GetValue(network))));

        var parsed = command.Parse(args);
        // The order matters: a missing value is looked for first, ahead of the parser's less clear
        // message, and the folder is read only once there are no parse errors.
        var error = WithoutValue(command, args) is { } bare ? $"{bare} needs a value. See --help."
            : parsed.Errors.FirstOrDefault() is { } first ? $"{first.Message} See --help."
            : string.IsNullOrWhiteSpace(parsed.GetValue(dataDir)) ? "--data-dir needs a folder"
            : null;
        if (error is not null)
        {
            ErrorOutput.TryWriteLine($"{ProgramName}: {error}");
            return UsageError;
        }

        // With the library's handler off, an exception from play reaches the caller of Run.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The parser takes the option that follows for a value, and then blames the word after it; or, at the end, speaks
    /// of a "required argument".
    /// </summary>
    /// <returns>The first option given without its value, if any.</returns>
    private static string? WithoutValue(Command command, string[] args)
    {
        var names = command.Options.SelectMany(option => option.Aliases.Prepend(option.Name)).ToHashSet(StringComparer.Ordinal);
        // Options that can stand alone, such as --help, require no value and drop out here.
        var valued = command.Options.Where(option => option.Arity.MinimumNumberOfValues > 0).Select(option => option.Name);
        // In "--size --renderer software", --size is followed by an option's name and is reported,
        // as it would be at the very end. "--size=540x960" is one word that equals no name, so it
        // is left to the parser.
        return args.Index()
            .Where(given => valued.Contains(given.Item) && (given.Index == args.Length - 1 || names.Contains(args[given.Index + 1])))
            .Select(given => given.Item)
            .FirstOrDefault();
    }

    private static Option<T> Choice<T>(string name, string description)
        where T : struct, Enum
    {
        // The keys are in lower case and the lookup is exact, so "software" is taken and
        // "Software" rejected.
        var choices = Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());
        var names = string.Join('|', choices.Keys);
        return new Option<T>(name)
        {
            Description = description,
            HelpName = names,
            CustomParser = given => choices.TryGetValue(given.Tokens[0].Value, out var choice)
                ? choice
                : Reject<T>(given, $"{name} takes {names}"),
        };
    }

    /// <summary>
    /// Needs exactly two valid sides: "540x960" passes, while "540", "540x960x2" and "50x960" fail,
    /// the last because 50 is under the smallest side.
    /// </summary>
    private static SKSizeI? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(ParseSide).ToArray() is [{ } width, { } height]
            ? new SKSizeI(width, height)
            : Reject<SKSizeI?>(given, $"--size takes WxH with sides from {SmallestSide} to {LargestSide}");

    private static int? ParseSide(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// The default only fills the return value; the recorded error stops Run before play could see
    /// it.
    /// </summary>
    private static T? Reject<T>(ArgumentResult given, string rule)
    {
        given.AddError($"{rule}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
