using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent;

/// <summary>The candidate moves against one open board tile. A good one is one that the player can answer.</summary>
public sealed class PotentialMoveExtended(IReadOnlyList<PotentialMove> moves)
{
    /// <summary>The heaviest first.</summary>
    public IReadOnlyList<PotentialMove> PotentialMoves { get; } = [.. moves.OrderByDescending(move => move.Weight)];

    public IReadOnlyList<PotentialMove> GoodForPlayerMoves { get; } = [.. moves.Where(IsGood)];

    public IReadOnlyList<PotentialMove> BadForPlayerMoves { get; } = [.. moves.Where(move => !IsGood(move))];

    /// <summary>The first of the moves that leave the player the most answers.</summary>
    public PotentialMove? BestMoveForPlayer => GoodForPlayerMoves.MaxBy(move => move.PlayerMovesCount);

    public int SumPlayerMovesCount => GoodForPlayerMoves.Sum(move => move.PlayerMovesCount);

    public override string ToString() => $"Good : {GoodForPlayerMoves.Count} / Bad : {BadForPlayerMoves.Count}";

    internal static bool IsGood(PotentialMove move) => move.PlayerMovesCount > 0;
}
