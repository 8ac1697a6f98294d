using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent;

/// <summary>Decides one round's deal, what each draw yields and how the opponent plays.</summary>
public interface IMatchLogic
{
    /// <summary>The double that an arranged deal gave the player.</summary>
    ITileView? FirstDoublePlayer { get; }

    /// <summary>Deals from the pile into the hands' live lists, given by player number.</summary>
    /// <returns>The side that moves first.</returns>
    Owner StartingTilesDistribution(Dictionary<int, List<ITileView>> playersTiles, MatchInfo currentMatch);

    ITileRequest CreateBoneyardRequest(Owner owner, IBoard board, MatchInfo currentMatch);

    /// <summary>One turn of the opponent, which ends in a move handed to the board or in a pass.</summary>
    IEnumerator<Wait> CreateMoveRoutine(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch);

    /// <summary>Whether the opponent can play or draw.</summary>
    bool BotCanMakeMove(IBoard board, MatchInfo currentMatch);

    /// <summary>Runs when the player has laid the last tile, before the round is scored.</summary>
    void PreFinishProcessing(MatchInfo currentMatch);
}
