using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Opponent;

/// <summary>What one turn of the opponent works with.</summary>
public sealed class BotTurn(IBot bot, IBoard board, MatchInfo match)
{
    private readonly string _matchMeta = $"{match.MatchCount}.{match.CurrentRound}:{match.Step}";

    public IBot Bot { get; } = bot;

    public IBoard Board { get; } = board;

    public MatchInfo Match { get; } = match;

    public List<ITileView> BotTiles => Match.BotHand.Tiles;

    public int PlayerTilesCount => Match.PlayerHand.Tiles.Count;

    public void Play(MoveData move)
    {
        Match.AddMove(move);
        Board.MoveCalculationComplete(move);
    }

    /// <summary>Notes the numbers that the opponent has just been seen to draw for.</summary>
    public void RecordRequestedSides(IEnumerable<ITileView> openSides) =>
        Match.PreviousBotBoneyardRequestedSides = [.. openSides.Select(side => side.GetFreeSide())];

    public void LogError(string problem) => ProjectLogger.LogError($"ERROR:[STEP {_matchMeta}] {problem}");
}
