/*
 * Starts the real program with a standard error that refuses writes, and checks that the exit code
 * still tells a usage error (2), a failed start (1) and success (0) apart.
 */
using System.Diagnostics;

namespace Kadrel.Desktop.Tests.Launch;

public sealed class ExitCodeTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("--size", "bogus", 2)]
    [InlineData("--data-dir", "/dev/null/kadrel", 1)]
    [InlineData("--version", "", 0)]
    public void An_exit_keeps_its_code_when_standard_error_cannot_be_written(string option, string value, int code)
    {
        // An empty value is left out, so --version is passed alone.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kadrel.Desktop.dll"), option, .. value.Length > 0 ? [value] : Array.Empty<string>()])
        {
            RedirectStandardOutput = true,
        };
        GameProcess.ErrorsOnFullDisk(start);

        using var game = Process.Start(start)!;
        // Draining the output first keeps a full pipe from blocking the program.
        game.StandardOutput.ReadToEnd();

        Assert.True(game.WaitForExit(Patience), "The program did not end.");
        Assert.Equal(code, game.ExitCode);
    }
}
