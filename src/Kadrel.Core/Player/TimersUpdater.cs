using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Player;

/// <summary>Tells the timer views the time about ten times a second, whatever the time scale.</summary>
public sealed class TimersUpdater(
    IEngineSceneContextService engineSceneContextService,
    TimersData timersData,
    IDateTimeProvider dateTimeProvider) : IPrewarmHandler, IDisposable
{
    private const float EVERY_SECOND_UPDATE_TIMER = 0.1f;

    private float _everySecondUpdateTimer = EVERY_SECOND_UPDATE_TIMER;

    public void Prewarm()
    {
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

    private void Refresh() => timersData.OnTimeChanged(dateTimeProvider.Now());
}
