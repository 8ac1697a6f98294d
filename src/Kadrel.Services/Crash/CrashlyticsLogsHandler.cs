/*
 * Listens to the project logger's exceptions and passes each to the crash reporter while it is
 * subscribed. Listening begins in the constructor or with StartListenLogs, and ends with
 * StopListenLogs or Dispose.
 */
using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Crash;

/// <summary>Turns every logged error into a non-fatal crash report.</summary>
public sealed class CrashlyticsLogsHandler : IDisposable
{
    private readonly ICrashlyticsPlugin _plugin;

    public CrashlyticsLogsHandler(ICrashlyticsPlugin plugin, bool activateLogListenerAfterCreate)
    {
        _plugin = plugin;
        if (activateLogListenerAfterCreate)
        {
            StartListenLogs();
        }
    }

    public void StartListenLogs()
    {
        // Removing a handler that is not there does nothing, so repeated starts still leave one
        // subscription and one report an error.
        StopListenLogs();
        ProjectLogger.LogException += Report;
    }

    public void StopListenLogs() => ProjectLogger.LogException -= Report;

    public void SetupSessionId_DevOnly(InternalSessionInfo session) =>
        _plugin.SetCustomKey(InternalSessionInfo.SESSION_ID_DEV, session.SessionId);

    public void Dispose() => StopListenLogs();

    private void Report(Exception error)
    {
        try
        {
            // The plugin lets its failures through, so they have to be caught here.
            _plugin.LogException(error);
        }
        catch (Exception failure)
        {
            // Not through the project logger, which would bring it back here.
            Log.Exception(failure);
        }
    }
}
