using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Dealing;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Unsteered;

/// <summary>A fair round: a random deal, random draws and an opponent that plays as <typeparamref name="T"/>.</summary>
public abstract class RandomMatchLogic<T>(
    IBoneyard boneyard, ITileRequestFactory requestFactory, CommonSmartLogic common, ITilesDistributor distributor)
    : BaseMatchLogic(boneyard, requestFactory)
    where T : IMove
{
    public override Owner StartingTilesDistribution(
        Dictionary<int, List<ITileView>> playersTiles, MatchInfo currentMatch) =>
        CommonSmartLogic.StartingTilesDistribution(distributor, playersTiles, currentMatch);

    public override IEnumerator<Wait> CreateMoveRoutine(
        float waitTime, IBot bot, IBoard board, MatchInfo currentMatch) =>
        common.CreateMoveRoutine<T>(waitTime, bot, board, currentMatch);

    public override bool BotCanMakeMove(IBoard board, MatchInfo currentMatch) =>
        common.BotCanMakeMove(board, currentMatch, useUnionPool: false);

    protected override List<ITileView> CreatePlayerResponses(IBoard board, MatchInfo currentMatch) =>
        common.GetPlayerResponsesQueue(board);
}

public sealed class Random_ClassicLogic(
    IBoneyard boneyard, ITileRequestFactory requestFactory, CommonSmartLogic common, ITilesDistributor distributor)
    : RandomMatchLogic<Random_ClassicMove>(boneyard, requestFactory, common, distributor);

public sealed class Random_FiveLogic(
    IBoneyard boneyard, ITileRequestFactory requestFactory, CommonSmartLogic common, ITilesDistributor distributor)
    : RandomMatchLogic<Random_FiveMove>(boneyard, requestFactory, common, distributor);

/// <summary>Nobody draws in Block, so the pile never counts.</summary>
public sealed class Random_BlockLogic(
    IBoneyard boneyard, ITileRequestFactory requestFactory, CommonSmartLogic common, ITilesDistributor distributor)
    : RandomMatchLogic<Random_BlockMove>(boneyard, requestFactory, common, distributor)
{
    public override bool BotCanMakeMove(IBoard board, MatchInfo currentMatch) =>
        CommonSmartLogic.CheckIntersectExisting(currentMatch.BotHand.Tiles, CommonSmartLogic.GetBoardFreeSides(board));

    protected override List<ITileView> CreatePlayerResponses(IBoard board, MatchInfo currentMatch) => [];
}
