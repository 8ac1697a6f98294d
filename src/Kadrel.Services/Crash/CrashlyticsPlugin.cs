/*
 * Starts the crash reporter and, through it, the other Firebase modules. RunService notes the
 * consent and calls Initialize, which prepares the modules and asks for a dependency check. When
 * the check succeeds, OnDependenciesChecked runs the modules, applies the latest consent and
 * raises OnInitialized, in that order. When it fails, none of these happen and the error is
 * logged.
 */
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Crash;

public interface ICrashlyticsPlugin : IRunnableService, IPrivacyTrackingListener
{
    event Action? OnInitialized;

    void Initialize();

    void LogException(Exception exception);

    void SetCustomKey(string key, string stringValue);
}

/// <summary>The crash reporter, and the host of the other Firebase modules.</summary>
public sealed class CrashlyticsPlugin(
    ICrashlyticsSdk sdk, ISettingsReader<CrashlyticsSettings> settingsReader, IEnumerable<IFirebaseModule> modules)
    : ICrashlyticsPlugin
{
    private const string LogTag = "Crashlytics:P";

    private readonly LatestConsent _consent = new();
    /// <summary>
    /// True once the dependency check has succeeded; until then consent is stored but not applied.
    /// </summary>
    private bool _initialized;

    public event Action? OnInitialized;

    public void RunService(ConsentAcceptType consentAcceptType)
    {
        _consent.RunWith(consentAcceptType);
        Initialize();
    }

    public void Initialize() => Guard.Run($"{LogTag}:Initialize:exc", () =>
    {
        if (settingsReader.Require().DebugEnabled)
        {
            // Turned on before the check, so that the check's own result can be logged.
            sdk.EnableDebugLog();
        }

        InvokeModules("_PreInitializeModule", module => module.PreInitializeModule());
        sdk.CheckAndFixDependencies(OnDependenciesChecked);
    });

    /// <summary>
    /// Not guarded, because Guard logs to the project logger, whose errors come back here as
    /// reports. CrashlyticsLogsHandler catches the failure instead.
    /// </summary>
    public void LogException(Exception exception) => sdk.LogException(exception);

    public void SetCustomKey(string key, string stringValue) =>
        Guard.Run($"{LogTag}:SetCustomKey:exc", () => sdk.SetCustomKey(key, stringValue));

    /// <summary>Lets a developer tell their own reports from the players'.</summary>
    public void MarkUserLogs() => SetCustomKey("is_dev", "true");

    public void SetTrackingAvailability(bool trackingAllowed)
    {
        // Stored before the check below, so an answer that comes too early is applied by
        // OnDependenciesChecked.
        _consent.IsGiven = trackingAllowed;
        if (!_initialized)
        {
            ProjectLogger.LogError($"{LogTag}:SetTrackingAvailability: try set_tracking but plugin not init");
            return;
        }

        // The SDK's state is null at first and so differs from both true and false: the first
        // answer always gets through, and a repeated one is skipped. The modules are told either
        // way.
        if (sdk.IsCollectionEnabled != trackingAllowed)
        {
            Guard.Run($"{LogTag}:SetTrackingAvailability: exc", () => sdk.SetCollectionEnabled(trackingAllowed));
        }

        InvokeModules("SetTrackingAvailability", module => module.SetTrackingAvailability(trackingAllowed));
    }

    public void ConsentWasGiven() => SetTrackingAvailability(true);

    public void ConsentWasWithdrawn() => SetTrackingAvailability(false);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            ProjectLogger.LogError($"{LogTag}:Initialize:error:Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // Must come before the consent is applied, or SetTrackingAvailability would log an error
        // and return.
        _initialized = true;
        InvokeModules("_RunModule", module => module.RunModule());
        if (_consent.IsGiven is { } isGiven)
        {
            SetTrackingAvailability(isGiven);
        }

        OnInitialized?.Invoke();
    }

    /// <summary>
    /// One Guard surrounds the whole loop: a module that throws ends this step for those after it,
    /// and the next step still runs.
    /// </summary>
    private void InvokeModules(string step, Action<IFirebaseModule> call) =>
        Guard.Run($"{LogTag}:InvokeModules{step}:EXC", () =>
        {
            foreach (var module in modules)
            {
                call(module);
            }
        });
}
