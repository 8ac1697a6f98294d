using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Steering;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Alternatives;

/// <summary>
/// Steers toward a win without ever choosing to block. Its passes go to a hub of its own, so the turn timer ends them.
/// </summary>
public sealed class PlayerWin_ClassicMove_v0(
    IBoneyard boneyard, IRandomizer randomizer, IFirstMovePreparer firstMovePreparer)
    : PlayerWin_ClassicMove(boneyard, randomizer, firstMovePreparer, new MatchEvents())
{
    protected override PotentialMove? TryGetBadMove(
        BotTurn turn, BotRoundSettings settings, BotPotentialMove candidates, List<ITileView> unionPool) => null;
}
