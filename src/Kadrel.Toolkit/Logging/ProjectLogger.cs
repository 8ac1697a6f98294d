/*
 * Sends tagged texts to the engine's log by severity. LogError also asks ProjectDiagnostics for a
 * call stack, from the given exception or else from the current call, writes text and stack as one
 * entry and then raises LogException. The limit on frames is static, so changing it affects all
 * later errors.
 */
using System.Diagnostics;
using EngineLog = Kadrel.Engine.Diagnostics.Log;

namespace Kadrel.Toolkit.Logging;

/// <summary>The game's logging front: it tags every text and gives every error a short call stack.</summary>
public static class ProjectLogger
{
    public const string CORE_TAG = "[ZVK]";
    public const string CONDITIONAL_DEFINE = "ZVK_DEV";

    private static int _maxCallFramesCount = ProjectDiagnostics.MAX_CALL_FRAMES_COUNT;

    /// <summary>Raised after every error entry, with an exception whose message is the entry.</summary>
    public static event Action<Exception>? LogException;

    public static void LogError(string message, Exception? e = null)
    {
        var detail = e is null
            ? ProjectDiagnostics.GetCallstack(_maxCallFramesCount)
            : ProjectDiagnostics.ExtractInfo(e, _maxCallFramesCount);
        // This exception is not thrown here, so it has no stack trace of its own; subscribers find
        // the stack in its message.
        var entry = new Exception($"{FormatLog(message)}\n{detail}");
        EngineLog.Error(entry.Message);
        LogException?.Invoke(entry);
    }

    public static void LogExc(Exception e) => LogError("EXC", e);

    public static void LogWarning(string message) => EngineLog.Warning(FormatLog(message));

    public static void LogForced(string message) => EngineLog.Info(FormatLog(message));

    /// <summary>
    /// Calls from code built without this symbol are left out, so their arguments are not evaluated
    /// either.
    /// </summary>
    [Conditional(CONDITIONAL_DEFINE)]
    public static void Log(string message) => EngineLog.Info(FormatDevLog(message));

    public static string FormatLog(string message) => $"{CORE_TAG}:{message}";

    public static string FormatDevLog(string message) => $"{CORE_TAG}[DEV]:{message}";

    public static void SetupCallFramesCount(int maxCallFramesCount) => _maxCallFramesCount = maxCallFramesCount;
}
