/*
 * The first call to RunServices sets a flag and hands the walk over the services to a routine, so
 * it returns without waiting for the last of them. The flag is not cleared afterwards.
 */
using Kadrel.App.Boot.Consent;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.App.Boot;

/// <summary>Starts the outside services once, one a frame, each with the consent that holds at that moment.</summary>
public sealed class CustomServicesRunner(
    IGDPRService gdprService,
    IEnumerable<IRunnableService> runnableServices,
    IRoutineRunner routineRunner) : IServicesRunner
{
    private const string LOG_TAG = "Loading";

    private bool _isRunning;

    public bool RunServices() => RunServices(onServicesLoaded: null);

    public bool RunServices(Action? onServicesLoaded)
    {
        // A refused call also drops its callback, so the caller must look at the result before it
        // waits for one.
        if (_isRunning)
        {
            ProjectLogger.LogWarning($"{LOG_TAG}: Already running. Call was ignored");
            return false;
        }

        _isRunning = true;
        routineRunner.StartRoutine(Run(onServicesLoaded));
        return true;
    }

    private IEnumerator<Wait> Run(Action? onServicesLoaded)
    {
        foreach (var service in runnableServices)
        {
            service.RunService(gdprService.ConsentAcceptType);
            yield return Wait.Frame;
        }

        // One more frame passes after the last service's own, so with three services the callback
        // comes after four waits, and with none after one.
        yield return Wait.Frame;
        onServicesLoaded?.Invoke();
    }
}
