/*
 * Picks the logic that runs a round from the match's mode. Five and Block each have one logic,
 * while Classic first asks TryCreateSteering for one that arranges the round. A null from there,
 * whether no steering applies or resolving it failed, leads to the random Classic logic.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Steering;
using Kadrel.Core.Opponent.Unsteered;
using Kadrel.Core.Rules;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Opponent;

public interface IMatchLogicFactory
{
    /// <summary>A new logic for the match's next round, by its mode and difficulty.</summary>
    IMatchLogic CreateMatchLogic(MatchInfo currentMatch);
}

public sealed class MatchLogicFactory(Container container) : IMatchLogicFactory
{
    /// <summary>
    /// Only the steered lookup has a safety net: a failed resolve for the other logics, or an
    /// unknown mode, throws to the caller.
    /// </summary>
    public IMatchLogic CreateMatchLogic(MatchInfo currentMatch) => currentMatch.GameMode switch
    {
        GameMode.Five => container.Resolve<Random_FiveLogic>(),
        GameMode.Block => container.Resolve<Random_BlockLogic>(),
        GameMode.Classic => TryCreateSteering(currentMatch) ?? container.Resolve<Random_ClassicLogic>(),
        _ => throw new InvalidDataException("MatchLogicFactory: Invalid gamemode value. Cannot create behaviour"),
    };

    private IMatchLogic? TryCreateSteering(MatchInfo match)
    {
        try
        {
            // Both parts must match, so a Win or Loose difficulty without UseSmartLogic still
            // gives null.
            return (match.UseSmartLogic, match.DifficultyInfo.Difficulty) switch
            {
                (true, Difficulty.Win) => container.Resolve<PlayerWin_ClassicLogic>(),
                (true, Difficulty.Loose) => container.Resolve<PlayerLoose_ClassicLogic>(),
                _ => null,
            };
        }
        catch (Exception exception)
        {
            // The error is logged and swallowed so that the round can still start, unsteered.
            ProjectLogger.LogError($"EXC:Cannot resolve logic for {match.Difficulty}", exception);
            return null;
        }
    }
}
