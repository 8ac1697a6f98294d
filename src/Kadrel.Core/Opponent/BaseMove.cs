using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent;

/// <summary>One way of playing the opponent's turns.</summary>
public interface IMove
{
    IEnumerator<Wait> Move(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch);
}

/// <summary>The shape of every turn: think, then open the round or answer the board.</summary>
public abstract class BaseMove(IBoneyard boneyard, IFirstMovePreparer firstMovePreparer, MatchEvents matchEvents)
    : IMove
{
    protected const float PauseBetweenDraws = 1.2f;
    protected const float PauseAfterDrawing = 1.5f;

    protected IBoneyard Boneyard { get; } = boneyard;

    public IEnumerator<Wait> Move(float waitTime, IBot bot, IBoard board, MatchInfo currentMatch)
    {
        var turn = new BotTurn(bot, board, currentMatch);
        yield return Wait.Seconds(waitTime);

        if (board.IsFirstStep())
        {
            Open(turn, firstMovePreparer.PrepareFirstMove(currentMatch, board));
        }
        else
        {
            yield return Wait.For(Answer(turn));
        }
    }

    /// <summary>The opening move is left out of the round log.</summary>
    protected virtual void Open(BotTurn turn, MoveData move) => turn.Board.MoveCalculationComplete(move);

    protected abstract IEnumerator<Wait> Answer(BotTurn turn);

    protected void Pass() => matchEvents.OnBotSkipMove();

    protected void PlayOrPass(BotTurn turn, MoveData? move)
    {
        if (move is null)
        {
            Pass();
        }
        else
        {
            turn.Play(move);
        }
    }

    /// <summary>Asks for a tile and waits for it: the table hands it over only once the pile has slid in.</summary>
    protected Wait DrawTile(BotTurn turn, bool autoHide)
    {
        var held = turn.BotTiles.Count;
        Boneyard.GiveTileToBot(autoHide);
        return Wait.Until(() => turn.BotTiles.Count > held);
    }

    /// <summary>Draws until a tile fits or the pile runs out, and pauses before whatever comes next.</summary>
    protected IEnumerator<Wait> DrawUntil(BotTurn turn, Func<bool> fits)
    {
        while (!Boneyard.IsEmpty())
        {
            var isLast = Boneyard.TilesCount() == 1;
            yield return DrawTile(turn, autoHide: isLast);

            if (fits())
            {
                if (!isLast)
                {
                    Boneyard.BotBoneyardDone();
                }

                break;
            }

            yield return Wait.Seconds(PauseBetweenDraws);
        }

        yield return Wait.Seconds(PauseAfterDrawing);
        turn.Match.BotCallBoneyard();
    }
}
