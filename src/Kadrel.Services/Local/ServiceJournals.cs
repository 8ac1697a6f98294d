using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Local;

/// <summary>Appends lines to one bounded file a service, in order and off the calling thread.</summary>
internal sealed class ServiceJournals(string directory)
{
    private const int MaxFileBytes = 1024 * 1024;

    private readonly Lock _gate = new();
    private Task _lastWrite = Task.CompletedTask;

    public void Append(string name, string line)
    {
        lock (_gate)
        {
            _lastWrite = _lastWrite.ContinueWith(_ => Write(name, line), TaskScheduler.Default);
        }
    }

    public void Flush() => _lastWrite.Wait();

    private void Write(string name, string line)
    {
        var path = Path.Combine(directory, name + ".jsonl");
        if (!new BoundedFile(path, MaxFileBytes).TryAppendLine(line))
        {
            // An error would be reported to the crash journal, and fail again.
            ProjectLogger.LogWarning($"Cannot write {path}");
        }
    }
}
