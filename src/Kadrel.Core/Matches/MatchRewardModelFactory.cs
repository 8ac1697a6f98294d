using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;

namespace Kadrel.Core.Matches;

public sealed class MatchRewardModelFactory(IPlayerProfileDataProvider profile, IGameConfigProvider config)
{
    private const int FirstLevel = 1;

    public MatchRewardModel CreateRewardModel_Duel(bool isWinner)
    {
        var duel = config.GetDuelSettings();
        return new MatchRewardModel(profile.Level == FirstLevel
            ? isWinner ? duel.WinPlayerFirstLevel : duel.LoosePlayerFirstLevel
            : isWinner ? duel.Win : duel.Loose);
    }

    public MatchRewardModel CreateRewardModel_Basic(bool isWinner, int coins, CityBalance cityBalance) =>
        new() { Coins = coins, Xp = isWinner ? cityBalance.XPForWin : cityBalance.XPForLoose };
}
