/*
 * Turns configured rewards into one side's share: a duel's depends on the player's level, a basic
 * match's on the given city.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;

namespace Kadrel.Core.Matches;

public sealed class MatchRewardModelFactory(IPlayerProfileDataProvider profile, IGameConfigProvider config)
{
    public MatchRewardModel CreateRewardModel_Duel(bool isWinner) =>
        new(config.GetDuelSettings().RewardFor(isWinner, profile.Level));

    /// <summary>
    /// Trophies and chests stay 0 here; MatchSettlement adds the trophies.
    /// </summary>
    public MatchRewardModel CreateRewardModel_Basic(bool isWinner, int coins, CityBalance cityBalance) =>
        new() { Coins = coins, Xp = isWinner ? cityBalance.XPForWin : cityBalance.XPForLoose };
}
