using Kadrel.Engine.Storage;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Local;

/// <summary>Appends lines to one bounded file a service, in order and off the calling thread.</summary>
internal sealed class ServiceJournals(string directory, DiskSpace space)
{
    private const int MaxFileBytes = 1024 * 1024;

    private readonly Lock _gate = new();
    private Task _lastWrite = Task.CompletedTask;

    // Only the chain of writes touches it, one write at a time.
    private bool _failing;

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
        var failed = !new BoundedFile(path, MaxFileBytes, space).TryAppendLine(line);

        // An error would be reported to the crash journal, and fail again. A full disk is told of once.
        if (failed && !_failing)
        {
            ProjectLogger.LogWarning($"Cannot write {path}, nor the journals after it until a write succeeds");
        }

        _failing = failed;
    }
}
