/*
 * Writes to the static Log from many threads while a LogFile is open, then checks the files it
 * left.
 */
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Tests.Diagnostics;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        using var folder = new TemporaryFolder();
        using (new LogFile(folder.Data, TimeProvider.System))
        {
            // About 5 MB of text, well over the 2 MiB that the log files may take up together.
            Parallel.For(0, 500, _ => Log.Info(new string('x', 10_000)));
            Log.Warning("the last word");
        }

        // Must not reach the closed file, whose last line stays the warning.
        Log.Info("too late");

        var files = new DirectoryInfo(folder.Data.PathOf("logs")).GetFiles();
        Assert.InRange(files.Sum(file => file.Length), 1 << 20, 2 << 20);
        Assert.EndsWith("[Warning] the last word", File.ReadLines(folder.Data.PathOf("logs/kadrel.log")).Last());
    }
}
