/*
 * Plays the opponent's turn in a round steered toward the player's loss. The base turn collects
 * the candidates, asks WantsExtraDraws whether to draw without need, and then has ChooseMove pick
 * a tile. ShouldBlock decides between leaving an answer and blocking, by how many tiles the player
 * holds.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>Lets the player run while the hand is large, and blocks as it gets small.</summary>
public sealed class PlayerLoose_ClassicMove(
    IBoneyard boneyard, IRandomizer randomizer, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : SteeringMove(boneyard, randomizer, firstMovePreparer, events)
{
    protected override bool CountsExtraDraws => true;

    /// <summary>
    /// The cap is tested first, so once it is reached no roll is made. A count missing from the
    /// table gives null, which means no draw.
    /// </summary>
    protected override bool WantsExtraDraws(BotTurn turn, BotRoundSettings settings) =>
        turn.Match.BotBoneyardCallsPerRound < settings.MaxBotBoneyardCallsPerRound
        && Roll(turn, settings.GetRarityByCount, turn.BotTiles.Count) is true;

    protected override PotentialMove? ChooseMove(
        BotTurn turn, BotRoundSettings settings, BotPotentialMove candidates, List<ITileView> unionPool)
    {
        var heaviest = candidates.MaxEffectiveBotMoveByScore;
        if (turn.BotTiles.Count == 1)
        {
            return heaviest;
        }

        var blocking = candidates.AllBadForPlayerMoves;
        // With the pile empty, a blocked player cannot draw a way out, so a block is taken without
        // a roll.
        if (blocking.Count > 0 && Boneyard.IsEmpty())
        {
            return blocking.GetRandomFromList();
        }

        var answerable = candidates.AllGoodForPlayerMoves;
        // A null from ShouldBlock, meaning the table lacks the count, matches neither true nor
        // false and ends at the heaviest move.
        return (blocking.Count > 0 ? ShouldBlock(turn, settings) : false) switch
        {
            true => candidates.GetBadMoveWithMaxResponsesCount(unionPool).Move,
            false when answerable.Count > 0 => answerable.GetRandomFromList(),
            _ => heaviest,
        };
    }

    /// <summary>
    /// With a limit of 4, a player holding 5 tiles is not blocked, one holding 2 or 3 is blocked by
    /// a roll, and one holding 1 is blocked for certain. The limit is tested first, so a limit of 1
    /// would spare even the last tile.
    /// </summary>
    private bool? ShouldBlock(BotTurn turn, BotRoundSettings settings) => turn.PlayerTilesCount switch
    {
        var count when count >= settings.PlayerTilesCountForUseGoodMove => false,
        1 => true,
        var count => Roll(turn, settings.GetRarityByPlayerCount, count),
    };
}
