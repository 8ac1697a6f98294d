/*
 * Tags grants of coins, gems and chests for the analytics reports; XP grants carry no source.
 */
namespace Kadrel.Core.Progression.Economy;

/// <summary>Where a grant came from.</summary>
public enum ItemsSource
{
    BattlePass = 0,
    Gems = 1,
    LeaderboardWeekly = 2,
    LeaderboardDaily = 3,
    MatchEnd = 4,
    DailyReward = 5,
    DailyAdsGifts = 6,
    Quest = 7,
    Fortune = 8,
    MatchVictoryAds = 9,
}
