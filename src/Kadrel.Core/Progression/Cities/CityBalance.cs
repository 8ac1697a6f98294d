using Kadrel.Engine.Assets;

namespace Kadrel.Core.Progression.Cities;

/// <summary>The rules of one city.</summary>
/// <param name="RequiredTrophies">The total over all cities that unlocks this one.</param>
/// <param name="TrophiesForLoose">Added after a lost or left match, so zero or below.</param>
/// <param name="RewardCoinsForWin">The prize that the city's card advertises; the match pays its own bank.</param>
/// <param name="MAXTrophiesForCity">The limit that completes the city.</param>
/// <param name="MAXTrophiesForCity_Previous">The limit that saves of version 0 were collected under.</param>
public sealed record CityBalance(
    string CityId,
    int RequiredTrophies,
    int TrophiesForWin,
    int TrophiesForLoose,
    int MatchTicketCost,
    int RewardCoinsForWin,
    int MAXTrophiesForCity,
    int XPForWin,
    int XPForLoose,
    int AdsRewardForWin,
    int MAXTrophiesForCity_Previous) : IValidated
{
    public void Validate(AssetCheck check)
    {
        check.Positive(TrophiesForWin);
        check.That(TrophiesForLoose <= 0, nameof(TrophiesForLoose), "must not be above 0");
        check.Positive(MatchTicketCost);
        check.Positive(MAXTrophiesForCity);
        check.Positive(MAXTrophiesForCity_Previous);
    }
}
