/*
 * Connects the round's hooks to ClassicSmartLogic, which does the dealing, the player's draws and
 * the closing exchange. The abstract class holds all the forwarding, and its two subclasses differ
 * only in the move type they fix and in the sort order of the closing exchange. Deal before asking
 * for a first move, since the deal sets the double that the first move is compared with.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>An arranged Classic round, with an opponent that plays as <typeparamref name="T"/>.</summary>
/// <param name="orderByDesc">Whether the hand that the opponent is left with favours heavy tiles.</param>
public abstract class SteeringLogic<T>(
    IBoneyard boneyard, ITileRequestFactory requestFactory, ClassicSmartLogic classic, bool orderByDesc)
    : BaseMatchLogic(boneyard, requestFactory)
    where T : IMove
{
    /// <summary>
    /// The hands are reached through currentMatch, so playersTiles is not read here. The
    /// deconstruction also stores the player's double in FirstDoublePlayer, which
    /// FirstMovePreparer_Classic reads in round 1.
    /// </summary>
    public override Owner StartingTilesDistribution(
        Dictionary<int, List<ITileView>> playersTiles, MatchInfo currentMatch)
    {
        (var firstMover, FirstDoublePlayer) = classic.StartingTilesDistribution(currentMatch);
        return firstMover;
    }

    public override IEnumerator<Wait> CreateMoveRoutine(
        float waitTime, IBot bot, IBoard board, MatchInfo currentMatch) =>
        classic.CreateMoveRoutine<T>(waitTime, bot, board, currentMatch);

    /// <summary>
    /// Pile tiles count as the opponent's own, because a steered move can bring one into the hand
    /// by exchanging faces.
    /// </summary>
    public override bool BotCanMakeMove(IBoard board, MatchInfo currentMatch) =>
        classic.BotCanMakeMove(board, currentMatch, useUnionPool: true);

    /// <summary>
    /// The order matters only while the pile has tiles; with an empty pile the hand is not changed.
    /// </summary>
    public override void PreFinishProcessing(MatchInfo currentMatch) =>
        classic.PreFinishProcessing(currentMatch, orderByDesc);

    protected override List<ITileView> CreatePlayerResponses(IBoard board, MatchInfo currentMatch) =>
        classic.GetPlayerResponsesQueue(board, currentMatch);
}

/// <summary>
/// Pool scores of 3, 9 and 6 are sorted as 9, 6, 3 for the closing exchange.
/// </summary>
public sealed class PlayerWin_ClassicLogic(
    IBoneyard boneyard, ITileRequestFactory requestFactory, ClassicSmartLogic classic)
    : SteeringLogic<PlayerWin_ClassicMove>(boneyard, requestFactory, classic, orderByDesc: true);

/// <summary>
/// The same scores are sorted as 3, 6, 9, so the fallback choice takes light tiles first.
/// </summary>
public sealed class PlayerLoose_ClassicLogic(
    IBoneyard boneyard, ITileRequestFactory requestFactory, ClassicSmartLogic classic)
    : SteeringLogic<PlayerLoose_ClassicMove>(boneyard, requestFactory, classic, orderByDesc: false);
