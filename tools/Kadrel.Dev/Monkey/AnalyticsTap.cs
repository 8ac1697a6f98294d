/*
 * Puts a proxy in place of the analytics service, so that the ledger hears each call before the
 * real service runs it.
 */
using System.Reflection;
using Kadrel.Core.Analytics;
using Kadrel.Core.Leagues;
using Kadrel.Engine.Injection;

namespace Kadrel.Dev.Monkey;

/// <summary>Passes the game's analytics calls on, and shows each to a ledger. It hears them without consent too.</summary>
public class AnalyticsTap : DispatchProxy
{
    /// <summary>
    /// Filled in by Into, as DispatchProxy creates the instance without constructor arguments.
    /// </summary>
    private ICustomAnalyticsService _service = null!;
    private Ledger _ledger = null!;

    public static Action<Bindings> Into(Ledger ledger) => bindings => bindings.Single(container =>
    {
        var tapped = Create<ICustomAnalyticsService, AnalyticsTap>();
        // The generated proxy derives from this class, so the cast holds.
        var tap = (AnalyticsTap)tapped;
        (tap._service, tap._ledger) = (container.Resolve<CustomAnalyticsService>(), ledger);
        ledger.Follow(container.Resolve<TimeProvider>(), container.Resolve<TournamentEvents>());
        return tapped;
    }).AsSelf();

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _ledger.Hear(targetMethod!.Name, args!);
        // Without the flag, the service's own exceptions would reach the caller wrapped in
        // TargetInvocationException.
        return targetMethod.Invoke(_service, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
