using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent;

/// <summary>The plain rules of dealing, drawing and playing, which the logic of one round is put together from.</summary>
public sealed class CommonSmartLogic(ISmartMovesFactory movesFactory, IBoneyard boneyard)
{
    private IMove? _moveLogic;

    /// <summary>The open numbers of the board. A spinner counts once, however many of its sides are open.</summary>
    public static List<int> GetBoardFreeSides(IBoard board) =>
        [.. board.BoardKadrels.SelectMany(GetOpenNumbers)];

    public static bool CheckIntersectExisting(List<ITileView> pool, List<int> freeBoardSides) =>
        pool.Exists(tile => tile.IsCompatible(freeBoardSides));

    /// <summary>Who leads a later round: the last loser, or else the side that did not lead before.</summary>
    public static Owner GetFirstHand(MatchInfo currentMatch) => currentMatch.Losers is [.., var loser]
        ? OwnerHelper.GetOwnerById(loser)
        : OwnerHelper.GetOtherSide(currentMatch.PreviousFirstHand);

    public static Owner StartingTilesDistribution(
        ITilesDistributor tilesDistributor, Dictionary<int, List<ITileView>> playersTiles, MatchInfo currentMatch)
    {
        var holderOfBiggestDouble =
            tilesDistributor.DistributeTileToPlayers(playersTiles, TilesHelper.FindBiggestDouble, int.MinValue);
        var firstMover = currentMatch.CurrentRound <= 1 ? holderOfBiggestDouble : GetFirstHand(currentMatch);
        currentMatch.SetPreviousFirstHand(firstMover);
        currentMatch.ResetStep();
        currentMatch.SetHands();
        return firstMover;
    }

    /// <summary>The move of the opponent's heaviest tile that fits. Leaves its hand sorted, the heaviest first.</summary>
    public static MoveData? GetMove(IBoard board, MatchInfo currentMatch)
    {
        var hand = currentMatch.BotHand.Tiles;
        hand.Sort((x, y) => x.GetScore().CompareTo(y.GetScore()));
        hand.Reverse();
        return hand.Find(board.IsSuitableKadrel) is { } tile ? SearchPlace(tile, board) : null;
    }

    /// <summary>The opponent's move of this tile onto the first open head or tail that takes it.</summary>
    public static MoveData? SearchPlace(ITileView selectedTileView, IBoard board) =>
        new PotentialMovesChecker([selectedTileView], board.BoardKadrels).Execute().Moves is [var first, ..]
            ? BotMoves.Joining(selectedTileView, first)
            : null;

    public bool BotCanMakeMove(IBoard board, MatchInfo currentMatch, bool useUnionPool) =>
        !boneyard.IsEmpty() || CheckIntersectExisting(GetBotPool(currentMatch, useUnionPool), GetBoardFreeSides(board));

    /// <summary>A new list of the opponent's tiles, followed by the pile's if <paramref name="isUnion"/>.</summary>
    public List<ITileView> GetBotPool(MatchInfo currentMatch, bool isUnion) =>
        [.. currentMatch.BotHand.Tiles, .. isUnion ? boneyard.GetTiles() : []];

    /// <summary>Random tiles of the pile, up to the first one that fits.</summary>
    public List<ITileView> GetPlayerResponsesQueue(IBoard board)
    {
        List<ITileView> responses = [];
        for (var left = boneyard.TilesCount(); left > 0 && boneyard.GetRandomTile() is { } tile; left--)
        {
            if (!responses.Contains(tile))
            {
                responses.Add(tile);
            }

            if (board.IsSuitableKadrel(tile))
            {
                break;
            }
        }

        return responses;
    }

    public IEnumerator<Wait> CreateMoveRoutine<T>(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch)
        where T : IMove =>
        (_moveLogic ??= movesFactory.CreateMove<T>()).Move(waitTime, bot, board, currentMatch);

    private static int[] GetOpenNumbers(ITileView tile) => tile.Kadrel switch
    {
        { IsAllSide: true } spinner =>
            spinner.IsLeftSideFree || spinner.IsRightSideFree || spinner.IsHeadFree || spinner.IsTailFree
                ? [spinner.Head]
                : [],
        { IsHeadFree: true, IsTailFree: true } => [tile.Kadrel.Head, tile.Kadrel.Tail],
        { IsHeadFree: true } or { IsTailFree: true } => [tile.GetFreeSide()],
        _ => [],
    };
}
