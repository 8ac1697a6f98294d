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
        _file = new BoundedFile(folder.PathOf("logs/kadrel.log"), MaxBytes, folder.Space);
        _clock = clock;
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    // A line that cannot be written is dropped: there is nowhere left to report that.
    private void Append(LogType type, string message) => _file.TryAppendLine(string.Create(
        CultureInfo.InvariantCulture, $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{type}] {message.TrimEnd()}"));
}
