/*
 * Serves a league's city-dependent tables, the shown part of the rivals' scores and the payout of
 * waiting prizes, while subclasses supply the window, the state and the shown percentage. The city
 * data is cached on first use and replaced by LoadStaticDataForCity, which ValidateCacheIfNeed
 * also calls when the level it is given differs from the last one. The stored league is looked up
 * in the save provider at each question and not kept here.
 */
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Leagues;

/// <summary>What the two leagues share: the choice of city, the shown scores and the payout.</summary>
public abstract class TournamentBehaviour(
    IDateTimeProvider clock,
    TournamentsGeneralStaticDataProvider config,
    LocationsManager locations,
    TournamentsSaveProvider save,
    TournamentEvents events,
    PlayerCurrencyManager currency) : ITournament
{
    private TournamentsStaticData? _cityData;
    private bool _leagueUpdateActive;

    public abstract TournamentType TournamentType { get; }

    public abstract TimeRange ActiveTimeRange { get; }

    /// <summary>
    /// The first access loads the stored city, or the last unlocked one if that is not available. A
    /// later change of the stored city shows only after LoadStaticDataForCity.
    /// </summary>
    public TournamentsStaticData StaticData => _cityData ??= config.GetCityData(TournamentType, ChooseCity(false));

    /// <summary>The level for which the league was last initialized.</summary>
    public int TournamentJoinLevel { get; private set; }

    public IReadOnlyList<LeaderboardReward> Rewards => StaticData.Rewards;

    protected abstract ItemsSource RewardSource { get; }

    protected TournamentsGeneralStaticData General => config.StaticData;

    protected IDateTimeProvider Clock => clock;

    /// <summary>
    /// Throws if no league of this type is stored, where GetTournamentSaveData would give null.
    /// </summary>
    protected TournamentSaveData Stored => save.GetStored(TournamentType);

    /// <summary>When the league was joined; its end is reckoned from this.</summary>
    protected DateTime JoinTime =>
        DateTimeHelper.ConvertFromUnixTimestamp(DateTimeHelper.ValidOrZero(Stored.JoinDateUnix));

    public abstract int GetCountIncrementsVariations();

    public abstract bool LeagueIsRunning();

    public abstract LeagueState GetState();

    public string LoadStaticDataForCity(bool useLastUnlocked)
    {
        _cityData = config.GetCityData(TournamentType, ChooseCity(useLastUnlocked));
        return _cityData.CityId;
    }

    public virtual void InitializeLeague(int currentPlayerLevel) => TournamentJoinLevel = currentPlayerLevel;

    /// <summary>
    /// The level alone decides: an equal level keeps the loaded table, and a different one reloads
    /// the city and initializes the league for the new level.
    /// </summary>
    public void ValidateCacheIfNeed(int currentPlayerLevel)
    {
        if (!CacheIsValid(currentPlayerLevel))
        {
            ValidateCache(currentPlayerLevel);
        }
    }

    public IReadOnlyList<PlaceBotSettings> GetCompetitorsSettings() => StaticData.BotsDistribution;

    public (int RewardingPlaces, IReadOnlyList<LeaderboardReward> Rewards) GetTargetRateAndRewards() =>
        (General.RewardingPlaces, Rewards);

    public int CalculateCollectedTrophies_ViewOnly(BotTournamentCompetitor bot, int multiply)
    {
        var percent = GetShownPercent(bot);
        // The full score skips the rounding to steps; otherwise 24 trophies in steps of 10 would
        // end at 20.
        if (percent == TournamentsGeneralStaticData.FULL_PERCENT)
        {
            return bot.MaxTrophies;
        }

        // For 28 trophies at 95 percent in steps of 10, this is 2.66, which rounds to 3 steps or
        // 30, and the cap brings it back to 28. The cast comes first, so the product is not
        // computed in integers.
        var steps = (float)bot.MaxTrophies * percent / (multiply * TournamentsGeneralStaticData.FULL_PERCENT);
        return Math.Min(bot.MaxTrophies, multiply * (int)MathF.Round(steps));
    }

    /// <summary>The sum of the prizes that wait to be collected.</summary>
    public LeaderboardReward GetTournamentCollectedReward() =>
        save.GetTournamentSaveData(TournamentType)?.SummaryReward ?? new LeaderboardReward();

    public void CollectTournamentReward()
    {
        var reward = GetTournamentCollectedReward();
        if (!reward.IsExist())
        {
            return;
        }

        Pay(reward.Coins, amount => currency.IncreaseCoins(amount, RewardSource));
        Pay(reward.Chests, amount => currency.IncreaseChests(amount, RewardSource));
        Pay(reward.Xp, amount => currency.IncreaseXP(amount));
        Pay(reward.Gems, amount => currency.IncreaseGems(amount, RewardSource));
        // Cleared after the grants and before the event, so a listener that asks finds no prize
        // waiting.
        save.ResetReward(TournamentType);
        events.OnTournamentRewardWasCollected(TournamentType);
    }

    /// <summary>How much of a rival's final score is shown now.</summary>
    protected abstract int GetShownPercent(BotTournamentCompetitor bot);

    /// <summary>Listeners ask the league about itself, so a change that they cause is not announced again.</summary>
    protected void CurrentLeagueStatusChanged()
    {
        if (_leagueUpdateActive)
        {
            return;
        }

        _leagueUpdateActive = true;
        try
        {
            events.OnLeagueStatusChanged(TournamentType);
        }
        finally
        {
            // Reset even if a listener throws, because a flag left set would silence every later
            // announcement.
            _leagueUpdateActive = false;
        }
    }

    private static void Pay(int amount, Action<int> grant)
    {
        if (amount > 0)
        {
            grant(amount);
        }
    }

    /// <summary>Nothing else goes stale: the window and the date are read afresh at every question.</summary>
    private bool CacheIsValid(int currentPlayerLevel) => currentPlayerLevel == TournamentJoinLevel;

    private void ValidateCache(int currentPlayerLevel)
    {
        LoadStaticDataForCity(false);
        InitializeLeague(currentPlayerLevel);
    }

    /// <summary>
    /// The stored city is kept only while it is available; a missing record, a record without a
    /// city or a request for the newest one leads to the last unlocked city.
    /// </summary>
    private string ChooseCity(bool useLastUnlocked) =>
        !useLastUnlocked
        && save.GetTournamentSaveData(TournamentType)?.TournamentCityId is { } stored
        && locations.IsCityExistAndAvailable(stored)
            ? stored
            : locations.GetLastUnlockedCityId();
}
