/*
 * Chooses the double that the opponent opens a round with, from its hand and the pile together.
 * Choose ranks the candidates, with a stricter rule for round 1 that depends on the double the
 * deal gave the player. BringIn then exchanges faces if the choice lies in the pile, so the tile
 * played comes from the hand. Without any double, the random preparer takes over.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Unsteered;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Chance;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>Opens with a double, from the hand or the pile, that the player can answer.</summary>
public sealed class FirstMovePreparer_Classic(IBoneyard boneyard, RandomFirstMovePreparer fallback) : IFirstMovePreparer
{
    public MoveData PrepareFirstMove(MatchInfo matchInfo, IBoard board)
    {
        // A bad number is only logged. As it is not 1, the round then follows the rule for later
        // rounds.
        if (matchInfo.CurrentRound <= 0)
        {
            ProjectLogger.LogError($"ERROR:invalid round number {matchInfo.CurrentRound}");
        }

        // The hand's doubles come first, so the last resort, doubles[0], needs no exchange when
        // the hand has one.
        List<ITileView> doubles = [.. matchInfo.BotHand.GetDoubles(), .. boneyard.GetDoubles()];
        if (doubles.Count == 0)
        {
            ProjectLogger.LogError(
                $"ERROR:All doubles is empty for player {DumpPlayerHand(matchInfo)}, " +
                GameLogicLogger.GetLogTiles(doubles, "UnionTiles"));
            return fallback.PrepareFirstMove(matchInfo, board);
        }

        var chosen = Choose(doubles, matchInfo);
        if (chosen is null)
        {
            ProjectLogger.LogError($"ERROR:Double is empty for player {DumpPlayerHand(matchInfo)}");
        }

        return BotMoves.Opening(matchInfo.BotHand.BringIn(chosen ?? doubles[0]), board);
    }

    private static ITileView? Choose(List<ITileView> doubles, MatchInfo match)
    {
        if (match.CurrentRound != 1)
        {
            // Null when the player can answer none of them; the caller then logs it and leads
            // doubles[0].
            return PickAny(doubles.FindAll(PlayerCanAnswer));
        }

        // The first lead belongs to the higher double, so it should beat the one that the player was dealt.
        var playerDouble = match.MatchLogic.FirstDoublePlayer;
        var higher = doubles.FindAll(tile => playerDouble is null || tile.IsGreaterThan(playerDouble));
        // If the player was dealt 3-3 and the doubles are 2-2, 5-5 and 6-6, the higher ones are
        // 5-5 and 6-6. A player holding a 5 but no 6 gets 5-5; one holding neither gets either of
        // the two at random. A lower double is considered only when no higher one exists, and then
        // it must be answerable.
        return PickAny(higher.FindAll(PlayerCanAnswer)) ?? PickAny(higher) ?? doubles.FindLast(PlayerCanAnswer);

        bool PlayerCanAnswer(ITileView tile) => match.PlayerHand.Tiles.Exists(own => ITileView.IsCompatible(tile, own));
    }

    private static ITileView? PickAny(List<ITileView> tiles) => tiles.Count > 0 ? tiles.GetRandomFromShuffled() : null;

    private static string DumpPlayerHand(MatchInfo match) =>
        GameLogicLogger.GetLogTiles(match.PlayerHand.Tiles, nameof(match.PlayerHand));
}
