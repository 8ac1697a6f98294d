using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Storage;

/// <summary>Writes the newest snapshot of the preferences off the main thread, until it succeeds.</summary>
internal sealed class PreferencesWriter : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(0.25);

    private readonly PreferencesFile _file;
    private readonly DiskSpace _space;
    private readonly Timer _timer;
    private readonly Lock _writing = new();
    private KeyValuePair<string, object>[]? _pending;
    private volatile SaveFailure _failure;
    private bool _closed;

    public PreferencesWriter(PreferencesFile file, DiskSpace space)
    {
        _file = file;
        _space = space;
        _timer = new Timer(_ => WritePending());
    }

    /// <summary>Why the last try failed, or <see cref="SaveFailure.None"/> once one has landed. Read on any thread.</summary>
    public SaveFailure Failure => _failure;

    /// <summary>Whether every snapshot posted has reached the disk.</summary>
    public bool IsSaved
    {
        get
        {
            lock (_writing)
            {
                return _pending is null && _failure == SaveFailure.None;
            }
        }
    }

    /// <summary>Never waits for the disk. Snapshots that follow each other closely share one write.</summary>
    public void Post(KeyValuePair<string, object>[] snapshot)
    {
        if (Interlocked.Exchange(ref _pending, snapshot) is null)
        {
            Schedule();
        }
    }

    public void WritePending()
    {
        lock (_writing)
        {
            if (!_closed && Interlocked.Exchange(ref _pending, null) is { } snapshot && !TryWrite(snapshot))
            {
                Interlocked.CompareExchange(ref _pending, snapshot, null);

                // Over a folder that another copy has taken, the snapshot is kept, so that the game knows its
                // progress is unsaved, but never tried again.
                if (_failure != SaveFailure.TakenOver)
                {
                    Schedule();
                }
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            WritePending();
            _closed = true;
            _timer.Dispose();
        }
    }

    private void Schedule() => _timer.Change(Delay, Timeout.InfiniteTimeSpan);

    private bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            _space.OnSaved(_file.Write(snapshot));
            _failure = SaveFailure.None;
            return true;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            // One line for a run of failures: a full disk should not also flood the log. The folder taken over
            // has logged its own.
            _space.OnFailedWrite(exception);
            var failure = SaveFailures.Of(exception);
            if (_failure == SaveFailure.None && failure != SaveFailure.TakenOver)
            {
                Log.Error($"Cannot save the preferences, will keep trying: {exception.Message}");
            }

            _failure = failure;
            return false;
        }
    }
}
