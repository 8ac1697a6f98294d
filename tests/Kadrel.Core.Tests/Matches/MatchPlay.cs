using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Core.Tests.Matches;

/// <summary>Drives the match session directly, without a table.</summary>
internal static class MatchPlay
{
    /// <summary>
    /// Starts a match for a stake of 20 against a generated bot, with the mode selected in the
    /// session first. The returned object is the live match, so changes a test makes to it reach
    /// the next save.
    /// </summary>
    public static MatchInfo BeginMatch(this TestGame game, GameMode mode = GameMode.Block, bool isDuel = false)
    {
        var match = new MatchInfo
        {
            GameMode = mode,
            IsDuel = isDuel,
            Bet = 20,
            CityId = "port-amber",
            BotData = game.Resolve<BotGenerator>().GenerateBotForMatch(),
        };
        game.Resolve<IGameSessionProvider>().SelectGameMode(mode);
        game.Resolve<IMatchmaker>().CreateMatch(match);
        return match;
    }

    /// <summary>
    /// Reports a round won by side 1. Unless it is the last round, the points are added to that
    /// side's score: 30 turns [0, 0] into [30, 0].
    /// </summary>
    public static void WinRound(this IMatchmaker matchmaker, int points, bool isLast = false) => matchmaker.RoundDone(
        new Dictionary<int, int> { [1] = 0, [2] = points }, 1, points, 0, isLast, points, 0, RoundResult.Win);
}
