/*
 * Turns stack traces into short lists of method names, taken from the current call or from an
 * exception. Both paths go through ExtractCallstack, which drops the logging code's own frames,
 * limits their number and strips arguments and file names.
 */
using System.Diagnostics;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Toolkit.Logging;

/// <summary>Builds the short call stacks of error entries. It never throws: a failure gives an empty text.</summary>
public static class ProjectDiagnostics
{
    public const int MAX_CALL_FRAMES_COUNT = 20;

    private const string PROJECT_DIAGNOSTICS_GET_CALLSTACK = "ProjectDiagnostics.GetCallstack";
    private const string PROJECT_LOGGER_LOG_ERROR = "ProjectLogger.LogError";
    /// <summary>
    /// Environment.StackTrace lists its own getter as a frame, which this text matches.
    /// </summary>
    private const string StackCapture = "Environment.get_StackTrace";
    private const string FramePrefix = "at ";

    public static string GetCallstack(int maxCallFramesCount)
    {
        try
        {
            return ExtractCallstack(maxCallFramesCount, Environment.StackTrace);
        }
        catch (Exception failure)
        {
            return Report(failure);
        }
    }

    public static string ExtractCallstack(int maxCallFramesCount, string? stackTrace)
    {
        if (string.IsNullOrWhiteSpace(stackTrace))
        {
            return "";
        }

        // Filters before it counts, so the skipped frames do not use up the limit. A limit of zero
        // gives an empty text.
        var frames = stackTrace.Split(Environment.NewLine).Where(IsCorrectClassName).Take(maxCallFramesCount);
        return string.Concat(frames.Select(frame => MethodOf(frame) + Environment.NewLine));
    }

    public static string ExtractInfo(Exception? exception, int maxCallFramesCount)
    {
        if (exception is null)
        {
            return "";
        }

        try
        {
            var frames = ExtractCallstack(maxCallFramesCount, exception.StackTrace);
            // Gives, for example, "Boom:Run: [12,9]" with the frames below it. An exception that
            // was never thrown has no frames, which leaves only "Boom:".
            return $"{exception.Message}:{TryExtractErrorLine(exception)}\n{frames}";
        }
        catch (Exception failure)
        {
            return Report(failure);
        }
    }

    public static string TryExtractErrorLine(Exception exception)
    {
        try
        {
            // Frame 0 is the method that threw. Line and column are 0 when no debug symbols are
            // found.
            return new StackTrace(exception, fNeedFileInfo: true).GetFrame(0) is { } frame
                ? $"{frame.GetMethod()?.Name}: [{frame.GetFileLineNumber()},{frame.GetFileColumnNumber()}]"
                : "";
        }
        catch (Exception failure)
        {
            return Report(failure);
        }
    }

    /// <summary>False for the logger's own frames.</summary>
    public static bool IsCorrectClassName(string stackInstance) =>
        !stackInstance.Contains(StackCapture)
        && !stackInstance.Contains(PROJECT_DIAGNOSTICS_GET_CALLSTACK)
        && !stackInstance.Contains(PROJECT_LOGGER_LOG_ERROR);

    /// <summary>Reduces "at Type.Method(arguments) in file" to "Type.Method"; other lines stay whole.</summary>
    private static string MethodOf(string line)
    {
        // "   at Game.Shop.Buy(Int32 id) in Shop.cs" becomes "Game.Shop.Buy": the cut is at the
        // first bracket or space after the prefix.
        var frame = line.TrimStart();
        return frame.StartsWith(FramePrefix, StringComparison.Ordinal)
            ? frame[FramePrefix.Length..].Split('(', ' ')[0]
            : line;
    }

    private static string Report(Exception failure)
    {
        // Goes straight to the engine's log, because ProjectLogger.LogError would call this class
        // again and could fail the same way without end.
        Log.Exception(failure);
        return "";
    }
}
