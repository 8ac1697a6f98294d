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

        Assert.Equal(7, CommandLine.Run(args, options => (given = options) is null ? 0 : 7));

        Assert.Equal(new LaunchOptions("saves", new SKSizeI(700, 900), RendererChoice.Gl, NetworkMode.Offline), given);
    }
}
