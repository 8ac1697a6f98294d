/*
 * Checks the exact text of logged errors and exceptions, as a LogRecorder collects it. For
 * LogError the LogException hook must receive the same text.
 */
using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Tests.Logging;

public sealed class ProjectLoggerTests
{
    [Fact]
    public void An_error_reaches_the_log_and_the_hook_with_a_stack_that_starts_at_its_caller()
    {
        using var log = new LogRecorder();
        List<Exception> hooked = [];
        ProjectLogger.LogException += hooked.Add;
        ProjectLogger.LogError("oops");
        // The hook is static, so a handler left on it would outlive this test.
        ProjectLogger.LogException -= hooked.Add;

        var entry = Assert.Single(log.Errors);
        var lines = entry.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(entry, Assert.Single(hooked).Message);
        Assert.Equal("[ZVK]:oops", lines[0]);
        Assert.EndsWith(nameof(An_error_reaches_the_log_and_the_hook_with_a_stack_that_starts_at_its_caller), lines[1]);
        // The message line plus the frame limit, which holds only while the test's own call stack
        // is at least that deep.
        Assert.Equal(1 + ProjectDiagnostics.MAX_CALL_FRAMES_COUNT, lines.Length);
    }

    [Fact]
    public void An_exception_is_logged_with_the_frame_that_threw_it()
    {
        using var log = new LogRecorder();

        ProjectLogger.LogExc(Assert.Throws<InvalidOperationException>(Fail));
        // An exception that was never thrown has no stack, so nothing follows the colon.
        ProjectLogger.LogExc(new InvalidOperationException("never thrown"));

        Assert.Matches(@"^\[ZVK\]:EXC\nbroken:Fail: \[\d+,\d+\]\n\S+ProjectLoggerTests\.Fail\s", log.Errors[0]);
        Assert.Equal("[ZVK]:EXC\nnever thrown:\n", log.Errors[1]);
    }

    private static void Fail() => throw new InvalidOperationException("broken");
}
