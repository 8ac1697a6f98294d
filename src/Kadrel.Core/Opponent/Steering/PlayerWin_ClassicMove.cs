/*
 * Plays the opponent's turn in a round steered toward the player's win. The base turn calls
 * WantsExtraDraws and then ChooseMove, which prefers the move that suits the player best.
 * TryGetBadMove may replace that move with a block, but only within the limits of the round's
 * settings.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>Leaves the player the most answers, and blocks only now and then so that the round feels contested.</summary>
public class PlayerWin_ClassicMove(
    IBoneyard boneyard, IRandomizer randomizer, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : SteeringMove(boneyard, randomizer, firstMovePreparer, events)
{
    /// <summary>
    /// Draws made without need stay out of the match's count of the opponent's visits to the pile.
    /// </summary>
    protected override bool CountsExtraDraws => false;

    // With one tile left it always draws, rather than go out.
    protected override bool WantsExtraDraws(BotTurn turn, BotRoundSettings settings) =>
        turn.BotTiles.Count == 1 || Roll(turn, settings.GetRarityByCount, turn.BotTiles.Count) is true;

    protected override PotentialMove? ChooseMove(
        BotTurn turn, BotRoundSettings settings, BotPotentialMove candidates, List<ITileView> unionPool)
    {
        if (turn.BotTiles.Count == 1)
        {
            return candidates.MinEffectiveBotMoveByScore;
        }

        // A null from TryGetBadMove means no block this turn, and the kindest move stands.
        if (candidates.MostEffectiveForPlayer is { } kindest)
        {
            return TryGetBadMove(turn, settings, candidates, unionPool) ?? kindest;
        }

        // No candidate suits the player here. While the pile has tiles, the block chosen is the
        // one with the most responses in the pool, as the player may still draw one of them.
        return Boneyard.IsEmpty()
            ? candidates.MinEffectiveBotMoveByScore
            : candidates.GetBadMoveWithMaxResponsesCount(unionPool).Move;
    }

    protected virtual PotentialMove? TryGetBadMove(
        BotTurn turn, BotRoundSettings settings, BotPotentialMove candidates, List<ITileView> unionPool)
    {
        var blocking = candidates.GetBadMoveWithMaxResponsesCount(unionPool).Move;
        // Every limit must allow the block. With limits of 5 tiles, 2 visits and 4 pile tiles, a
        // player with 4 tiles and 1 visit can be blocked while the pile holds 5; a fifth tile in
        // hand, a second visit or a pile of 4 rules it out.
        if (blocking is null
            || turn.PlayerTilesCount >= settings.PlayerTilesCount
            || turn.Match.RoundInfo.PlayerUseBoneyardCount >= settings.PlayerUseBoneyardCount
            || Boneyard.TilesCount() <= settings.BoneyardTilesCount)
        {
            return null;
        }

        const string context = "[BAD] Use bad move for player: ";
        // A count missing from the table is logged with this context and counts as a failed roll.
        return Roll(turn, settings.GetRarityByCountForPlayer, turn.PlayerTilesCount, context) is true ? blocking : null;
    }
}
