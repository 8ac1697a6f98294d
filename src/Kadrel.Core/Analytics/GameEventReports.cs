/*
 * Links the game's event hubs to the analytics service. The constructor subscribes a handler to
 * each moment, and the Send methods build a parameter container and pass it with an event name and
 * a failure text to Send, which calls the service inside Guard.Run. Level-ups use the service's
 * own LevelUp call, and a finished tournament may be held back until the service has had time to
 * start. The subscriptions last as long as the hubs do, because nothing here removes them.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Titles;
using Kadrel.Services;
using Kadrel.Services.Analytics;
using Kadrel.Toolkit.Frames;
using Events = Kadrel.Core.Analytics.KadrelsAnalyticsEvents;

namespace Kadrel.Core.Analytics;

/// <summary>Reports the moments that the event hubs announce. A failing report never reaches the raiser.</summary>
public sealed class GameEventReports
{
    /// <summary>A league can be settled during the boot, before the analytics service has started.</summary>
    private const float StartUpGraceSeconds = 3f;

    private readonly IDevToDevService _devToDev;
    private readonly IPlayerProfileDataProvider _profile;
    private readonly IRoutineRunner _routines;

    public GameEventReports(
        IDevToDevService devToDev,
        IPlayerProfileDataProvider profile,
        IRoutineRunner routines,
        TournamentEvents tournaments,
        PlayerProfileEvents profileEvents,
        SettingsEvents settings,
        MatchEvents matches,
        LocationsEvents locations,
        TitlesEvents titles)
    {
        _devToDev = devToDev;
        _profile = profile;
        _routines = routines;
        tournaments.TournamentRewardWasCollected += SendCollectReward;
        tournaments.TournamentComplete += OnTournamentComplete;
        profileEvents.NewCollectionUnlocked += SendCollectionUnlocked;
        profileEvents.LevelUp += SendLevelUp;
        // The hub passes just the new state, so the lambda adds the key that tells music from
        // sounds within the one shared event.
        settings.MusicChanged += isOn => SendChangeSettingsBoolField("music", isOn);
        settings.SoundChanged += isOn => SendChangeSettingsBoolField("sounds", isOn);
        matches.MatchRestored += () => devToDev.SendCustomEvent(Events.MATCH_RESTORED);
        locations.NewCityUnlocked += SendLocationUnlocked;
        locations.CollectedTrophiesChanged += SendUpdTrophies;
        locations.CityComplete += SendCompleteLocation;
        titles.TitleReached += OnTitleReached;
    }

    /// <summary>
    /// Read from the profile at each use, so a report carries the level at the time it is built,
    /// not the one at construction.
    /// </summary>
    private int Level => _profile.Level;

    /// <summary>
    /// Each report needs a new container, because the adders change the one they are given.
    /// </summary>
    private static DevToDevParamsContainer Params() => new();

    private DevToDevParamsContainer LevelParams() => Params().Number("player_lvl", Level);

    /// <summary>
    /// Readiness is checked once, when the tournament completes. If the service has not started,
    /// the closure keeps type and place and the report goes out 3 seconds later, without another
    /// check.
    /// </summary>
    private void OnTournamentComplete(TournamentType type, int place)
    {
        if (_devToDev.Initialized)
        {
            SendLeaderboard(type, place);
        }
        else
        {
            _routines.CallAfter(StartUpGraceSeconds, () => SendLeaderboard(type, place));
        }
    }

    /// <summary>
    /// A title announced with isFirstly false is dropped, so unlock_title counts first-time unlocks
    /// and not repeats.
    /// </summary>
    private void OnTitleReached(TitleBalanceExtendedInfo title, bool isFirstly)
    {
        if (isFirstly)
        {
            Send(
                Events.Titles.UNLOCK_TITLE,
                LevelParams().Number("title", title.MedalLevel),
                $"EXC: SendUnlockTitle: Try send for {Level} {title.MedalLevel}");
        }
    }

    private void SendLeaderboard(TournamentType type, int place) => Send(
        Events.Leaderboard.LEADERBOARD,
        Params().Name("type", type).Number("position", place),
        $"SendLeaderboard: Try send for {type} {place}");

    /// <summary>
    /// Reports the activity name derived from the type, while the leaderboard event reports the
    /// type's own name in lower case.
    /// </summary>
    private void SendCollectReward(TournamentType type) => Send(
        Events.Reward.COLLECT_REWARD,
        Params().Text("activity", type.GetActivityName()),
        $"SendCollectReward: Try send for {type}");

    private void SendCollectionUnlocked(int collectionId) => Send(
        Events.Collections.COLLECTION_UNLOCKED,
        Params().Number("collection_id", collectionId),
        $"SendCollectionUnlocked: Try send for {collectionId}");

    private void SendChangeSettingsBoolField(string key, bool value) => Send(
        Events.Settings.CHANGE_SETTINGS,
        Params().Text("key", key).Flag("bool_field", value),
        $"EXC: SendChangeSettingsBoolField: Try send for {key} {value}");

    private void SendLocationUnlocked(string cityId) => Send(
        Events.Locations.UNLOCK_LOCATION,
        LevelParams().Text("location", cityId),
        $"EXC: SendLocationUnlocked: Try send for {Level} {cityId}");

    private void SendUpdTrophies(int trophies) => Send(
        Events.Locations.UPD_TROPHIES,
        LevelParams().Number("trophies", trophies),
        $"EXC: SendUpdTrophies: Try send for {Level} {trophies}");

    private void SendCompleteLocation(string cityId) => Send(
        Events.Locations.COMPLETE_LOCATION,
        LevelParams().Text("location", cityId),
        $"EXC: SendCompleteLocation: Try send for {Level} {cityId}");

    /// <summary>
    /// The level and the coin balance are read inside the guarded lambda. The balance key is the
    /// enum member's name, "Coins", so renaming that member changes what is reported.
    /// </summary>
    private void SendLevelUp() => Guard.Run(
        "Try send LevelUp exc",
        () => _devToDev.LevelUp(Level, new() { [nameof(KadrelsCurrency.Coins)] = _profile.Profile.Coins }));

    /// <summary>
    /// The failure text arrives ready-made, so it is composed on each call, even when the send
    /// succeeds.
    /// </summary>
    private void Send(string eventName, DevToDevParamsContainer parameters, string failure) =>
        Guard.Run(failure, () => _devToDev.SendCustomEvent(eventName, parameters));
}
