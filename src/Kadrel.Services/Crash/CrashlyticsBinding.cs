using Kadrel.Engine.Injection;

namespace Kadrel.Services.Crash;

/// <summary>The crash reporter's bindings: the log handler before everything, the reporter with the other vendors.</summary>
public static class CrashlyticsBinding
{
    public static void BindClassesDiagnostics(Bindings bindings, bool activateLogListenerAfterCreate) =>
        bindings.Single<CrashlyticsLogsHandler>().With(activateLogListenerAfterCreate).Eager();

    /// <summary>Bound after the other Firebase modules, so that the reporter receives them all.</summary>
    public static void BindClasses(Bindings bindings)
    {
        bindings.Single<CrashlyticsUserIdSender>().Eager();
        bindings.BindSettings<CrashlyticsSettings>(CrashlyticsSettings.RESOURCES_PATH);
        bindings.Single<CrashlyticsPlugin>().Eager();
    }
}
