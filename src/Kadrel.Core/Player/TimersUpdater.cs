using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Player;

/// <summary>
/// Watches the clock from the start, about ten times a second whatever the time scale: settles the stored stamps
/// against it, and then tells the timer views the time.
/// </summary>
public sealed class TimersUpdater(
    IEngineSceneContextService engineSceneContextService,
    TimersData timersData,
    IDateTimeProvider dateTimeProvider,
    IEnumerable<IPastStamps> stampOwners) : IPrewarmHandler, IDisposable
{
    private const float EVERY_SECOND_UPDATE_TIMER = 0.1f;

    private readonly IPastStamps[] _stampOwners = [.. stampOwners];
    private float _everySecondUpdateTimer = EVERY_SECOND_UPDATE_TIMER;

    /// <summary>Comes before the other handlers, which may read the stamps.</summary>
    public void Prewarm()
    {
        SettlePast(dateTimeProvider.Now());
        engineSceneContextService.OnUpdate += OnUpdate;
        timersData.ForceUpdate += Refresh;
    }

    public void Dispose()
    {
        engineSceneContextService.OnUpdate -= OnUpdate;
        timersData.ForceUpdate -= Refresh;
    }

    private void OnUpdate()
    {
        if (_everySecondUpdateTimer < 0)
        {
            _everySecondUpdateTimer = EVERY_SECOND_UPDATE_TIMER;
            Refresh();
        }
        else
        {
            _everySecondUpdateTimer -= Time.UnscaledDelta;
        }
    }

    private void Refresh()
    {
        var now = dateTimeProvider.Now();
        SettlePast(now);
        timersData.OnTimeChanged(now);
    }

    private void SettlePast(DateTime now)
    {
        foreach (var owner in _stampOwners)
        {
            owner.SettlePast(now);
        }
    }
}
