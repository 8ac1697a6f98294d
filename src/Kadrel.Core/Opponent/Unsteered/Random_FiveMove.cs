using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Unsteered;

/// <summary>Plays the heaviest tile that fits, whatever it scores, and draws when none does.</summary>
public sealed class Random_FiveMove(IBoneyard boneyard, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : BaseMove(boneyard, firstMovePreparer, events)
{
    protected override void Open(BotTurn turn, MoveData move)
    {
        turn.Bot.FoundIsTrue();
        base.Open(turn, move);
    }

    protected override IEnumerator<Wait> Answer(BotTurn turn)
    {
        // A spinner gives up its head and tail last, so these cover its sides too. The board picks the side.
        var openSides = turn.Board.GetFreeSides();
        if (!HasMove() && !Boneyard.IsEmpty())
        {
            yield return Wait.For(DrawUntil(turn, HasMove));
            turn.RecordRequestedSides(openSides);
        }

        var candidates = new BotPotentialMove();
        candidates.CalculateMove(openSides, turn.BotTiles, turn.Match);
        if (candidates.MaxEffectiveBotMoveByScore is { } heaviest)
        {
            turn.Bot.FoundIsTrue();
            turn.Play(BotMoves.Joining(heaviest.TileForMove, heaviest));
        }
        else
        {
            Pass();
        }

        bool HasMove() => turn.Match.BotHand.GetAvailableMoves(openSides).Count > 0;
    }
}
