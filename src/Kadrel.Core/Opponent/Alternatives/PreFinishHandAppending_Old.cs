using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Steering;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Alternatives;

/// <summary>Leaves the opponent the heaviest or the lightest tiles, instead of searching for a target weight.</summary>
public sealed class PreFinishHandAppending_Old(IBoneyard boneyard) : PreFinishHandAppending(boneyard)
{
    protected override (List<ITileView> Tiles, int InvalidCount) Choose(MatchInfo match, List<ITileView> pool) =>
        GetHighPool(match.PreviousBotBoneyardRequestedSides, pool, match.BotHand.Tiles.Count);
}
