/*
 * Subscribes to the log when created and unsubscribes on Dispose, so wrap it in a using. Entries
 * stay readable afterwards.
 */
using System.Collections.Concurrent;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Tests.Shared;

/// <summary>Collects what is logged, on any thread, while it lives.</summary>
internal sealed class LogRecorder : IDisposable
{
    private readonly ConcurrentQueue<(LogType Type, string Text)> _entries = new();

    public LogRecorder() => Log.Written += Record;

    public string[] Errors => Of(LogType.Error);

    /// <summary>
    /// Returns a new array in the order of logging, which later entries do not change.
    /// </summary>
    public string[] Of(LogType type) => [.. _entries.Where(entry => entry.Type == type).Select(entry => entry.Text)];

    public void Dispose() => Log.Written -= Record;

    private void Record(LogType type, string text) => _entries.Enqueue((type, text));
}
