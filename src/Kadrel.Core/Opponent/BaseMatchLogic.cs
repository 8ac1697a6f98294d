using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent;

/// <summary>What all logics share: the queue from which the player's draws are served.</summary>
public abstract class BaseMatchLogic(IBoneyard boneyard, ITileRequestFactory tileRequestFactory) : IMatchLogic
{
    private Queue<ITileView> PlayerTileResponses { get; set; } = [];

    public ITileView? FirstDoublePlayer { get; protected set; }

    public abstract Owner StartingTilesDistribution(
        Dictionary<int, List<ITileView>> playersTiles, MatchInfo currentMatch);

    public abstract IEnumerator<Wait> CreateMoveRoutine(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch);

    public abstract bool BotCanMakeMove(IBoard board, MatchInfo currentMatch);

    public virtual void PreFinishProcessing(MatchInfo currentMatch)
    {
    }

    public ITileRequest CreateBoneyardRequest(Owner owner, IBoard board, MatchInfo currentMatch)
    {
        if (owner != Owner.Player)
        {
            return tileRequestFactory.CreateDefaultRequest();
        }

        // The queue outlives a turn that timed out, and the opponent may have drawn some of its tiles since.
        if (PlayerTileResponses.Count == 0 || !PlayerTileResponses.All(boneyard.GetTiles().Contains))
        {
            PlayerTileResponses = new(boneyard.IsEmpty() ? [] : CreatePlayerResponses(board, currentMatch));
        }

        return tileRequestFactory.CreateRequest(PlayerTileResponses.TryDequeue(out var tile) ? tile : null);
    }

    /// <summary>The tiles that the player's next draws will yield, in order.</summary>
    protected abstract List<ITileView> CreatePlayerResponses(IBoard board, MatchInfo currentMatch);
}
