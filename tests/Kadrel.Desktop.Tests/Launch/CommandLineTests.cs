/*
 * Runs the command line inside the test process, with a callback in place of the game, and checks
 * the exit code, the parsed options and the text printed. Console output and errors are
 * process-wide, so each test that captures one puts the old writer back in a finally block.
 */
using Kadrel.Desktop.Launch;
using SkiaSharp;

namespace Kadrel.Desktop.Tests.Launch;

public sealed class CommandLineTests
{
    [Fact]
    public void The_help_names_the_launcher_that_people_run_and_starts_no_game()
    {
        var help = new StringWriter();
        var console = Console.Out;
        Console.SetOut(help);
        try
        {
            // The callback stands where the game would start, so reaching it throws and fails the
            // test.
            Assert.Equal(0, CommandLine.Run(["--help"], _ => throw new InvalidOperationException("The game started.")));
        }
        finally
        {
            Console.SetOut(console);
        }

        Assert.Contains($"Usage:{Environment.NewLine}  kadrel [options]", help.ToString());
    }

    [Fact]
    public void Every_option_reaches_the_game()
    {
        LaunchOptions? given = null;
        string[] args = ["--data-dir", "saves", "--size", "700x900", "--renderer", "gl", "--network", "offline"];

        // The 7 comes from the callback, which shows that its result becomes the exit code.
        Assert.Equal(7, CommandLine.Run(args, options => (given = options) is null ? 0 : 7));

        Assert.Equal(new LaunchOptions("saves", new SKSizeI(700, 900), RendererChoice.Gl, NetworkMode.Offline), given);
    }

    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--size")]
    [InlineData("--renderer")]
    [InlineData("--network")]
    public void An_option_without_its_value_is_named_in_one_line(string option)
    {
        // The companion must differ from the option under test, or the line would give that option
        // twice.
        string[] other = option == "--renderer" ? ["--network", "offline"] : ["--renderer", "software"];
        // The option stands alone, before another option that must not be swallowed as its value,
        // and at the end.
        string[][] lines = [[option], [option, .. other], [.. other, option]];

        Assert.All(lines.Select(Run), outcome => Assert.Equal((2, $"kadrel: {option} needs a value. See --help.{Environment.NewLine}"), outcome));
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    public void A_data_folder_without_a_name_is_refused_in_one_line(string folder)
    {
        Assert.Equal((2, $"kadrel: --data-dir needs a folder{Environment.NewLine}"), Run(["--data-dir", folder]));
    }

    private static (int Code, string Errors) Run(string[] args)
    {
        var errors = new StringWriter();
        var console = Console.Error;
        Console.SetError(errors);
        try
        {
            // Tuple elements are evaluated from left to right, so the errors are read after the
            // run has written them.
            return (CommandLine.Run(args, _ => throw new InvalidOperationException("The game started.")), errors.ToString());
        }
        finally
        {
            Console.SetError(console);
        }
    }
}
