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
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataDir), given.GetValue(size), given.GetValue(renderer), given.GetValue(network))));

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{ProgramName}: {error.Message} See --help.");
            return UsageError;
        }

        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static Option<T> Choice<T>(string name, string description)
        where T : struct, Enum
    {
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

    private static SKSizeI? ParseSize(ArgumentResult given) =>
        given.Tokens[0].Value.Split('x').Select(ParseSide).ToArray() is [{ } width, { } height]
            ? new SKSizeI(width, height)
            : Reject<SKSizeI?>(given, $"--size takes WxH with sides from {SmallestSide} to {LargestSide}");

    private static int? ParseSide(string text) =>
        int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;

    private static T? Reject<T>(ArgumentResult given, string rule)
    {
        given.AddError($"{rule}, not '{given.Tokens[0].Value}'.");
        return default;
    }
}
