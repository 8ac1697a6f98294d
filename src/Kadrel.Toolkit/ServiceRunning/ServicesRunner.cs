/*
 * Raises OnRunService on the first call of RunServices and refuses later calls with a warning, so
 * handlers must subscribe before the first.
 */
using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.ServiceRunning;

public interface IServicesRunner
{
    /// <summary>Starts the outside services; false when they are running already.</summary>
    bool RunServices();
}

public sealed class ServicesRunner : IServicesRunner
{
    private bool _isRunning;

    public event Action? OnRunService;

    public bool RunServices()
    {
        if (_isRunning)
        {
            ProjectLogger.LogWarning("ServicesRunner: already running. Call was ignored");
            return false;
        }

        // Set before the event, so that a handler calling RunServices again is refused.
        _isRunning = true;
        OnRunService?.Invoke();
        return true;
    }
}
