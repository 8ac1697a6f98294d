using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Unsteered;

/// <summary>Plays the heaviest tile that fits, and passes when none does.</summary>
public sealed class Random_BlockMove(IBoneyard boneyard, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : BaseMove(boneyard, firstMovePreparer, events)
{
    protected override IEnumerator<Wait> Answer(BotTurn turn)
    {
        PlayOrPass(turn, CommonSmartLogic.GetMove(turn.Board, turn.Match));
        yield break;
    }
}
