namespace Kadrel.Engine.Diagnostics;

public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>The engine log. It keeps nothing: the host listens and decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged, which need not be the main one.</summary>
    public static event Action<LogType, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogType.Log, message);

    public static void Warning(string message) => Written?.Invoke(LogType.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogType.Error, message);

    public static void Exception(Exception exception) => Written?.Invoke(LogType.Exception, exception.ToString());
}
