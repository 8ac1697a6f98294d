/*
 * Announces a title change when the player's trophies move to another rung. Each trophy event
 * makes it look up the active rung again and compare its level with the cached one, and it raises
 * TitleReached when they differ. Prewarm has to fill the cache after the ladder is loaded and
 * before trophies change, or the title that the player already holds would be announced as new.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Toolkit.Loading;

namespace Kadrel.Core.Progression.Titles;

/// <summary>Follows the player's trophies up and down the title ladder.</summary>
public sealed class TitlesManager : IPrewarmHandler
{
    private readonly TitlesConfigProvider _ladder;
    private readonly TitlesEvents _events;
    private readonly IPlayerStatsDataProvider _stats;
    private readonly IPlayerTrophiesGetter _trophies;
    private int _cacheActiveTitleLevel;

    public TitlesManager(
        TitlesConfigProvider ladder,
        LocationsEvents locationsEvents,
        TitlesEvents events,
        IPlayerStatsDataProvider stats,
        IPlayerTrophiesGetter trophies)
    {
        _ladder = ladder;
        _events = events;
        _stats = stats;
        _trophies = trophies;
        locationsEvents.CollectedTrophiesChanged += _ => AnnounceNewTitle();
    }

    /// <summary>
    /// Levels start at 1, so 0 stands for no title and differs from every rung.
    /// </summary>
    public void Prewarm() => _cacheActiveTitleLevel = GetPlayerActiveTitle()?.MedalLevel ?? 0;

    public TitleBalanceExtendedInfo? GetPlayerActiveTitle() =>
        _ladder.Find(_trophies.GetCollectedTrophies(), "GetActiveTitle");

    public int GetActiveTitleMedalLevel() =>
        _ladder.Find(_trophies.GetCollectedTrophies(), nameof(GetActiveTitleMedalLevel))?.MedalLevel ?? 1;

    private void AnnounceNewTitle()
    {
        // A total that no rung holds leaves the cache as it was, so the next valid total is
        // compared with the last known title.
        if (GetPlayerActiveTitle() is not { } title || title.MedalLevel == _cacheActiveTitleLevel)
        {
            return;
        }

        // The cache changes before the event goes out, so a listener that causes another trophy
        // change is compared with the new level.
        _cacheActiveTitleLevel = title.MedalLevel;
        // This has to be read before the record is raised. With a record of 4, falling to 3 and
        // climbing back to 4 are both announced with false; reaching 5 gives true.
        var isFirstly = _stats.PlayerStats.MaxReachedTitleLevel < title.MedalLevel;
        if (isFirstly)
        {
            _stats.UpdateMaxReachedTitleLevel(title.MedalLevel);
        }

        _events.OnTitleReached(title, isFirstly);
    }
}
