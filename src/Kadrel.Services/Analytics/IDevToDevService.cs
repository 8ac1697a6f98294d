/*
 * Contract of an analytics service that is run with the player's consent, hears later changes to
 * it, and takes custom events, user-card values and the current level.
 */
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Analytics;

public interface IDevToDevService : IAnalyticsService, IRunnableService, IPrivacyTrackingListener
{
    event Action? OnInitialized;

    bool Initialized { get; }

    void SendCustomEvent(string eventName, DevToDevParamsContainer paramsContainer);

    void SetUserCard(string key, string stringParam);

    void SetUserCard(string key, int intParam);

    void UserCardIncrementIntParam(string key, int increaseValue);

    void SetCurrentLevel(int currentLevel);

    void SendBufferedEvents();
}
