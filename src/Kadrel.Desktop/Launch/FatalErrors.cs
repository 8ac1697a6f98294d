using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;

namespace Kadrel.Desktop.Launch;

/// <summary>
/// Where an exception goes that nothing else handles, on any thread: into the log, and then to the player as one line
/// that names the log, in place of the runtime's own report. A failed task that nobody awaited is only logged: the
/// runtime lets the process go on after one, and so does the game. It listens from its creation to its disposal.
/// </summary>
/// <param name="fail">Tells the player, and ends the process.</param>
internal sealed class FatalErrors : IDisposable
{
    private readonly DataFolder _folder;
    private readonly TimeProvider _clock;
    private readonly Action<string> _fail;
    private readonly Lock _reporting = new();

    public FatalErrors(DataFolder folder, TimeProvider clock, Action<string> fail)
    {
        (_folder, _clock, _fail) = (folder, clock, fail);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        TaskScheduler.UnobservedTaskException += OnUnobserved;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        TaskScheduler.UnobservedTaskException -= OnUnobserved;
    }

    /// <summary>The game's own log may be closed by now, so the exception goes straight into the file.</summary>
    public void Report(Exception exception)
    {
        // A second failure, on another thread, waits while the first ends the process.
        lock (_reporting)
        {
            var log = LogFile.PathIn(_folder);
            var details = LogFile.Write(_folder, _clock, LogType.Exception, exception.ToString(), isLast: true)
                ? $"The details are in {log}."
                : $"Its details could not be written to {log}.";
            _fail($"The game stopped on an unexpected {exception.GetType().Name}. {details}");
        }
    }

    private void OnUnhandled(object? sender, UnhandledExceptionEventArgs given) =>
        Report(given.ExceptionObject as Exception ?? new InvalidOperationException($"{given.ExceptionObject}"));

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs given)
    {
        LogFile.Write(_folder, _clock, LogType.Exception, given.Exception.ToString());
        given.SetObserved();
    }
}
