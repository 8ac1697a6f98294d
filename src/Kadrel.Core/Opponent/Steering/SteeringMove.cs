using Kadrel.Core.Chance;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>
/// A steered turn. The opponent may play any tile of its hand or of the pile, so it never needs to draw while one
/// of them fits; it draws now and then all the same, as a real player would have to.
/// </summary>
public abstract class SteeringMove(
    IBoneyard boneyard, IRandomizer randomizer, IFirstMovePreparer firstMovePreparer, MatchEvents events)
    : BaseMove(boneyard, firstMovePreparer, events)
{
    private const int LineEnds = 2;

    /// <summary>Whether drawing without need counts as one of the round's visits to the pile.</summary>
    protected abstract bool CountsExtraDraws { get; }

    protected sealed override IEnumerator<Wait> Answer(BotTurn turn)
    {
        var settings = turn.Match.DifficultyInfo.BotRoundSettings;
        var openSides = turn.Board.OpenSides.Count >= LineEnds ? turn.Board.OpenSides : turn.Board.GetFreeSides();
        List<ITileView> unionPool = [.. turn.BotTiles, .. Boneyard.GetTiles()];
        var candidates = new BotPotentialMove();
        candidates.CalculateMove(openSides, unionPool, turn.Match);

        if (candidates.PotentialMovesCount == 0)
        {
            if (!Boneyard.IsEmpty())
            {
                yield return Wait.For(DrawUntil(turn, fits: () => false));
                turn.RecordRequestedSides(openSides);
            }

            Pass();
            yield break;
        }

        if (CountExtraDraws(turn, settings) is > 0 and var count)
        {
            yield return Wait.For(DrawExtra(turn, count));
            turn.RecordRequestedSides(openSides);
        }

        Play(turn, ChooseMove(turn, settings, candidates, unionPool), candidates);
    }

    /// <summary>Asked only while the pile has tiles and the hand is small enough.</summary>
    protected abstract bool WantsExtraDraws(BotTurn turn, BotRoundSettings settings);

    protected abstract PotentialMove? ChooseMove(
        BotTurn turn, BotRoundSettings settings, BotPotentialMove candidates, List<ITileView> unionPool);

    /// <summary>Rolls against the entry that a table has for a count. Without an entry, logs and gives null.</summary>
    protected bool? Roll(BotTurn turn, Func<int, RarityByCount?> table, int count, string context = "")
    {
        if (table(count) is { } entry)
        {
            return randomizer.Roll(entry.Rarity);
        }

        turn.LogError($"{context}Invalid request for count {count}");
        return null;
    }

    private static void Play(BotTurn turn, PotentialMove? chosen, BotPotentialMove candidates)
    {
        if (chosen is null)
        {
            turn.LogError($"Move is null but potentialMoves exist:{candidates.PotentialMovesCount}");
            return;
        }

        turn.Play(BotMoves.Joining(turn.Match.BotHand.BringIn(chosen.TileForMove), chosen));
    }

    private int CountExtraDraws(BotTurn turn, BotRoundSettings settings)
    {
        if (Boneyard.IsEmpty()
            || turn.BotTiles.Count >= settings.MaxCountInHandForCheckBoneyard
            || !WantsExtraDraws(turn, settings))
        {
            return 0;
        }

        var count = randomizer.GetRandom(settings.CountForResponseBoneyard, inclusiveRightBorder: true);
        return Math.Min(count, Boneyard.TilesCount());
    }

    private IEnumerator<Wait> DrawExtra(BotTurn turn, int count)
    {
        for (var left = count; left > 0 && !Boneyard.IsEmpty(); left--)
        {
            yield return DrawTile(turn, autoHide: left == 1);
            yield return Wait.Seconds(PauseBetweenDraws);
        }

        yield return Wait.Seconds(PauseAfterDrawing);
        if (CountsExtraDraws)
        {
            turn.Match.BotCallBoneyard();
        }
    }
}
