using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent.Steering;

/// <summary>Lines up the player's draws. Each pile tile is handed out once, so no line holds a tile twice.</summary>
/// <param name="unclaimed">A shuffled copy of the pile, which is used up.</param>
internal sealed class ArrangedDraws(List<ITileView> unclaimed)
{
    /// <summary>For when nothing fits: as many tiles of the pool as the pile holds.</summary>
    public List<ITileView> EmptyThePile(List<ITileView> unionPool)
    {
        List<ITileView> draws = [];
        while (unclaimed.Count > 0)
        {
            var draw = Claim(unionPool[draws.Count], standIn: unclaimed[0]);
            if (draw != unionPool[draws.Count])
            {
                unionPool.Remove(draw);
            }

            draws.Add(draw);
        }

        return draws;
    }

    public List<ITileView> MissThenFit(List<ITileView> nonResponses, int missCount, ITileView response)
    {
        var fitting = Claim(response, standIn: unclaimed[0]);
        nonResponses.Remove(fitting);

        // A miss can leave the opponent's hand only in exchange for a pile tile that fits.
        var spareResponses = new Queue<ITileView>(unclaimed.Except(nonResponses));
        List<ITileView> draws = [];
        foreach (var miss in nonResponses.Take(Math.Min(missCount, unclaimed.Count)))
        {
            if (miss.Kadrel.Owner != Owner.Bot)
            {
                draws.Add(Claim(miss, standIn: miss));
            }
            else if (spareResponses.TryDequeue(out var spare))
            {
                draws.Add(Claim(miss, standIn: spare));
            }
        }

        return [.. draws, fitting];
    }

    /// <summary>The pile tile that shows the wanted face: itself, or the stand-in if the opponent held it.</summary>
    private ITileView Claim(ITileView wanted, ITileView standIn)
    {
        var claimed = wanted.Kadrel.Owner == Owner.Bot ? ITileView.Replace(wanted, standIn) : wanted;
        unclaimed.Remove(claimed);
        return claimed;
    }
}
