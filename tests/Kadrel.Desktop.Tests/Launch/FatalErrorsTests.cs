/*
 * Checks what becomes of exceptions that nothing caught: FatalErrors logs them and, when the game
 * has to stop, hands one line for the player to a callback, here the _told queue. The tests call
 * Report directly or abandon a failed task, then compare the queue with the log file. Each
 * FatalErrors is disposed before its log is read.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Kadrel.Desktop.Launch;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Kadrel.Desktop.Tests.Launch;

public sealed class FatalErrorsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly ConcurrentQueue<string> _told = new();
    /// <summary>
    /// The log takes its timestamps from this clock, so the expected line can be spelled out to the
    /// millisecond.
    /// </summary>
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 3, 4, 9, 0, 0, TimeSpan.Zero));

    private string LogPath => LogFile.PathIn(_folder.Data);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_exception_that_nothing_handles_is_logged_and_told_in_one_line_that_names_the_log(bool canLog)
    {
        if (!canLog)
        {
            // A file in the folder's place makes the log impossible to create.
            File.WriteAllText(_folder.Data.PathOf("logs"), "a file where the folder of the log should be");
        }

        using (var errors = new FatalErrors(_folder.Data, _clock, _told.Enqueue))
        {
            errors.Report(Thrown(new InvalidOperationException("the last straw")));
        }

        var told = Assert.Single(_told);
        Assert.StartsWith("The game stopped on an unexpected InvalidOperationException. ", told);
        Assert.EndsWith(canLog ? $"The details are in {LogPath}." : $"Its details could not be written to {LogPath}.", told);
        if (canLog)
        {
            var log = File.ReadAllText(LogPath);
            Assert.Contains("2026-03-04 09:00:00.000 [Exception] System.InvalidOperationException: the last straw", log);
            Assert.Contains($"   at {typeof(FatalErrorsTests).FullName}.{nameof(Thrown)}", log);
        }
    }

    /// <param name="freeKilobytes">Less than the log keeps free for the next save, which is four of the last one.</param>
    [AsRootTheory]
    [InlineData(100)]
    [InlineData(20)]
    public void On_a_nearly_full_disk_the_exception_that_ends_the_game_is_still_logged(int freeKilobytes)
    {
        const int SaveKilobytes = 32;
        using var disk = new SmallDisk(kilobytes: 512);
        var folder = new DataFolder(disk.Root);
        // The save is a little over 32 KB, so four of them come to about 128 KB, more than either
        // 100 or 20.
        File.WriteAllText(folder.PathOf("preferences.json"), $"{{\"ballast\": \"{new string('x', SaveKilobytes << 10)}\"}}");
        using (new Preferences(folder))
        {
            var free = new DriveInfo(disk.Root).AvailableFreeSpace;
            // The filler takes all but the wanted rest: for 100, it leaves 100 << 10 = 102400
            // bytes free.
            File.WriteAllBytes(folder.PathOf("filler"), new byte[free - (freeKilobytes << 10)]);
            // An ordinary line is refused here, which proves that the reserve is in force before
            // the fatal exception is reported.
            Assert.False(LogFile.Write(folder, _clock, LogType.Error, "an ordinary line waits for the next save"));

            using var errors = new FatalErrors(folder, _clock, _told.Enqueue);
            errors.Report(Thrown(new InvalidOperationException("the last straw")));
        }

        Assert.EndsWith($"The details are in {LogFile.PathIn(folder)}.", Assert.Single(_told));
        Assert.Contains("[Exception] System.InvalidOperationException: the last straw", File.ReadAllText(LogFile.PathIn(folder)));
    }

    [Fact]
    public void A_failed_task_that_nobody_looks_at_is_logged_when_it_is_collected_and_the_game_goes_on()
    {
        using (new FatalErrors(_folder.Data, _clock, _told.Enqueue))
        {
            // FatalErrors must still be alive while the finalizers run, because it is the task's
            // finalizer that announces the unobserved exception.
            LeaveFailedTask();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        // Nothing is told to the player, since the game does not stop for this.
        Assert.Empty(_told);
        Assert.Contains("System.InvalidOperationException: nobody looked", File.ReadAllText(LogPath));
    }

    private static Exception Thrown(Exception exception)
    {
        // An exception has no stack trace until it is thrown, and the log is searched for this
        // method's frame.
        try
        {
            throw exception;
        }
        catch (Exception thrown)
        {
            return thrown;
        }
    }

    // Out of line, so that nothing holds the task once it has failed.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LeaveFailedTask()
    {
        var task = Task.Run(() => throw new InvalidOperationException("nobody looked"));
        // Polling IsCompleted leaves the exception unobserved; Wait would rethrow it and mark it
        // as seen.
        SpinWait.SpinUntil(() => task.IsCompleted);
    }
}
