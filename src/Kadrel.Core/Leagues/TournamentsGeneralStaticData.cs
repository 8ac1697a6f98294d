/*
 * Bundles the tuning of both leagues and checks that prizes, places and rivals fit together,
 * because settling looks up prizes by place.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Leagues;

/// <summary>The tuning of both leagues.</summary>
/// <param name="RewardingPlaces">The places that are paid and remembered as champions.</param>
public sealed record TournamentsGeneralStaticData(
    int RewardingPlaces,
    TrophiesInDayDistribution InDayDistribution,
    TrophiesInWeekDistribution InWeekDistribution,
    LeagueTemplate Daily,
    LeagueTemplate Weekly) : IValidated
{
    public const string DEFAULT_FILE_NAME = "tournaments_general";
    public const int PODIUM_PLACES = 3;
    public const int FULL_PERCENT = 100;

    public void Validate(AssetCheck check)
    {
        // With fewer stored champions than the podium has places, the manager's repair would
        // replace them with random ones.
        check.That(RewardingPlaces >= PODIUM_PLACES, nameof(RewardingPlaces), $"must be {PODIUM_PLACES} or more");
        Validate(check, Daily, nameof(Daily));
        Validate(check, Weekly, nameof(Weekly));
    }

    private void Validate(AssetCheck check, LeagueTemplate league, string field)
    {
        // Settling reads the prize at the index of the player's place, so a shorter list would
        // throw there.
        check.That(
            league.Rewards.Count == RewardingPlaces,
            $"{field}.{nameof(league.Rewards)}",
            "must have one entry for each rewarding place");
        check.That(league.RivalCount >= RewardingPlaces, $"{field}.{nameof(league.Bands)}", "must fill the podium");
    }
}
