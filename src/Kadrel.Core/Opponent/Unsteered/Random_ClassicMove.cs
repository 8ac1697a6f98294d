using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Unsteered;

/// <summary>Plays the heaviest tile that fits, and draws when none does.</summary>
public sealed class Random_ClassicMove(IBoneyard boneyard, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : BaseMove(boneyard, firstMovePreparer, events)
{
    protected override IEnumerator<Wait> Answer(BotTurn turn)
    {
        var move = CommonSmartLogic.GetMove(turn.Board, turn.Match);
        if (move is null && !Boneyard.IsEmpty())
        {
            yield return Wait.For(DrawUntil(turn, () => turn.Board.IsSuitableKadrel(turn.BotTiles[^1])));
            move = CommonSmartLogic.GetMove(turn.Board, turn.Match);
        }

        PlayOrPass(turn, move);
    }
}
