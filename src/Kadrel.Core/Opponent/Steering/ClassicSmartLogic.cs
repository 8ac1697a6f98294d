using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>
/// What steering toward a win and toward a loss have in common. The player can see neither the pile nor the
/// opponent's hand, so the two count as one pool, and tiles change sides in it by exchanging their faces.
/// </summary>
public sealed class ClassicSmartLogic(
    IFirstHandDistributor firstHandDistributor,
    IBoneyard boneyard,
    ICollectionsShuffler collectionsShuffler,
    CommonSmartLogic commonSmartLogic,
    IPreFinishHandAppending preFinishHandAppending)
{
    public (Owner FirstMover, ITileView FirstDouble) StartingTilesDistribution(MatchInfo currentMatch)
    {
        var (firstMover, firstDouble) =
            firstHandDistributor.AddFirstDouble(currentMatch, currentMatch.PlayerDropSettings);
        firstHandDistributor.DropHand(currentMatch.PlayerHand, currentMatch.PlayerDropSettings, firstDouble);
        firstHandDistributor.DropHand_NonRandom(currentMatch.BotHand, CommonConstants.HAND_SIZE);
        currentMatch.ResetStep();
        currentMatch.SetHands();
        return (firstMover, firstDouble);
    }

    /// <summary>Pile tiles for the player to draw: some that do not fit, then one that does if any is left.</summary>
    public List<ITileView> GetPlayerResponsesQueue(IBoard board, MatchInfo currentMatch)
    {
        var badTilesCount = currentMatch.PlayerBoneyardDrop.BoneyardBadTiles.GetRandomMaxInclusive();
        var freeSides = board.GetFreeSides();
        var unionPool = commonSmartLogic.GetBotPool(currentMatch, isUnion: true);
        var byFit = unionPool.ToLookup(tile => freeSides.Exists(side => ITileView.IsCompatible(side, tile)));

        // The pile's own misses come first: they need no exchange.
        List<ITileView> nonResponses = [.. Shuffled(byFit[false]).OrderByDescending(tile => tile.Kadrel.Owner)];
        var draws = new ArrangedDraws(Shuffled(boneyard.GetTiles()));
        return Shuffled(byFit[true]) is [var response, ..]
            ? draws.MissThenFit(nonResponses, badTilesCount, response)
            : draws.EmptyThePile(Shuffled(unionPool));
    }

    public bool BotCanMakeMove(IBoard board, MatchInfo currentMatch, bool useUnionPool) =>
        commonSmartLogic.BotCanMakeMove(board, currentMatch, useUnionPool);

    public (bool PlayerCanMove, bool BotCanMove, bool CanDraw) CheckMovesExisting(
        IBoard board, MatchInfo currentMatch, bool useUnionPoolForBot)
    {
        var open = CommonSmartLogic.GetBoardFreeSides(board);
        var botPool = commonSmartLogic.GetBotPool(currentMatch, useUnionPoolForBot);
        return (
            CommonSmartLogic.CheckIntersectExisting(currentMatch.PlayerHand.Tiles, open),
            CommonSmartLogic.CheckIntersectExisting(botPool, open),
            !boneyard.IsEmpty());
    }

    public void PreFinishProcessing(MatchInfo currentMatch, bool orderByDesc) =>
        preFinishHandAppending.TryAppend(currentMatch, orderByDesc);

    public IEnumerator<Wait> CreateMoveRoutine<T>(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch)
        where T : IMove => commonSmartLogic.CreateMoveRoutine<T>(waitTime, bot, board, currentMatch);

    private List<ITileView> Shuffled(IEnumerable<ITileView> tiles)
    {
        List<ITileView> shuffled = [.. tiles];
        collectionsShuffler.Shuffle(shuffled);
        return shuffled;
    }
}
