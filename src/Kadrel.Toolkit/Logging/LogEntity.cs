/*
 * Formats a captured line as time, type and message, with the stack trace last if it is not blank.
 */
using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Text;

namespace Kadrel.Toolkit.Logging;

/// <summary>One captured log line.</summary>
public sealed class LogEntity(string message, string? stackTrace, LogType logType, DateTime dateTime)
{
    public override string ToString()
    {
        // The invariant culture keeps the colons in the time, which some cultures replace.
        var line = FormattableString.Invariant($"[{dateTime:HH:mm:ss.fff}]:::[{logType}]:::{message}");
        return stackTrace.IsValidString() ? $"{line}:::{stackTrace}" : line;
    }
}
