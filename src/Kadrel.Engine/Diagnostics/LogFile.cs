using System.Globalization;
using Kadrel.Engine.Storage;

namespace Kadrel.Engine.Diagnostics;

/// <summary>Copies the log to <c>logs/kadrel.log</c> for as long as it lives.</summary>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;

    private readonly BoundedFile _file;
    private readonly TimeProvider _clock;

    public LogFile(DataFolder folder, TimeProvider clock)
    {
        _file = FileIn(folder);
        _clock = clock;
        Log.Written += Append;
    }

    public static string PathIn(DataFolder folder) => folder.PathOf("logs/kadrel.log");

    /// <summary>Writes one line whether a log is open or not: for a last report, when the game's may be closed.</summary>
    /// <param name="isLast">The game ends after it, so it is written even while the disk keeps its room for a save.</param>
    /// <returns>False when the line could not be written.</returns>
    public static bool Write(DataFolder folder, TimeProvider clock, LogType type, string message, bool isLast = false) =>
        FileIn(folder).TryAppendLine(Line(clock, type, message), isLast);

    public void Dispose() => Log.Written -= Append;

    private static BoundedFile FileIn(DataFolder folder) => new(PathIn(folder), MaxBytes, folder.Space);

    private static string Line(TimeProvider clock, LogType type, string message) => string.Create(
        CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{type}] {message.TrimEnd()}");

    // A line that cannot be written is dropped: there is nowhere left to report that.
    private void Append(LogType type, string message) => _file.TryAppendLine(Line(_clock, type, message));
}
