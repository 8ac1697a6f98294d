using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Opponent;

/// <summary>
/// The opponent's candidate moves of one turn, rated by how the player could answer. Of equals, the first one wins.
/// </summary>
public sealed class BotPotentialMove
{
    private readonly OrderedDictionary<ITileView, PotentialMoveExtended> _potentialMoves = [];
    private readonly List<PotentialMove> _allMoves = [];

    /// <summary>The candidates by open board tile.</summary>
    public IReadOnlyDictionary<ITileView, PotentialMoveExtended> PotentialMoves => _potentialMoves;

    public IReadOnlyList<PotentialMove> AllMoves => _allMoves;

    public int PotentialMovesCount => _allMoves.Count;

    public List<PotentialMove> AllGoodForPlayerMoves => _allMoves.FindAll(PotentialMoveExtended.IsGood);

    public List<PotentialMove> AllBadForPlayerMoves => _allMoves.FindAll(move => !PotentialMoveExtended.IsGood(move));

    public PotentialMove? MaxEffectiveBotMoveByScore => _allMoves.MaxBy(move => move.Weight);

    public PotentialMove? MinEffectiveBotMoveByScore => _allMoves.MinBy(move => move.Weight);

    /// <summary>The move that leaves the player the most answers; a tie goes to the side with more in all.</summary>
    public PotentialMove? MostEffectiveForPlayer => _potentialMoves.Values
        .MaxBy(side => (side.BestMoveForPlayer?.PlayerMovesCount ?? 0, side.SumPlayerMovesCount))?.BestMoveForPlayer;

    /// <param name="unionPool">The tiles that the opponent may play.</param>
    public void CalculateMove(IReadOnlyList<ITileView> openSides, IReadOnlyList<ITileView> unionPool, MatchInfo matchInfo)
    {
        foreach (var side in openSides)
        {
            var moves = new PotentialMovesChecker(unionPool, [side]).Execute().Moves;
            moves.ForEach(move => move.PlayerMoves = matchInfo.PlayerHand.GetAvailableMovesCount(openSides, move));
            _allMoves.AddRange(moves);
            if (!_potentialMoves.TryAdd(side, new PotentialMoveExtended(moves)))
            {
                matchInfo.RoundInfo.HasErrors = true;
                ProjectLogger.LogError(
                    $"ERROR:TryAddMovesForSide: side {side.Kadrel} " +
                    $"{GameLogicLogger.GetLogTiles(openSides, nameof(openSides))}, " +
                    GameLogicLogger.GetLogTiles(unionPool, nameof(unionPool)));
            }
        }
    }

    /// <summary>
    /// The move that the player cannot answer and that the most tiles of the pool could follow, with its side.
    /// When no tile could follow any such move, the lightest move of all; when there is no such move, nothing.
    /// </summary>
    public (PotentialMove? Move, PotentialMoveExtended? Side) GetBadMoveWithMaxResponsesCount(
        IReadOnlyList<ITileView> unionPool)
    {
        var best = _potentialMoves.Values.SelectMany(side => side.BadForPlayerMoves).MaxBy(CountResponses);
        if (best is null)
        {
            return (null, null);
        }

        return CountResponses(best) > 0
            ? (best, _potentialMoves[best.FreeBoardSide])
            : (MinEffectiveBotMoveByScore, null);

        int CountResponses(PotentialMove move) =>
            unionPool.Count(tile => tile != move.TileForMove && tile.IsCompatible(move.FreeNominalAfterMove_This));
    }
}
