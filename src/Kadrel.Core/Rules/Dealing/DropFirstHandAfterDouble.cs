using Kadrel.Core.Chance;
using Kadrel.Core.Matches;
using Kadrel.Toolkit.Chance;

namespace Kadrel.Core.Rules.Dealing;

/// <summary>The steps of an arranged deal.</summary>
public interface IFirstHandDistributor
{
    /// <summary>Gives the player the opening double, whoever leads.</summary>
    (Owner FirstMover, ITileView Double) AddFirstDouble(MatchInfo currentMatch, StartedDropSettings dropSettings);

    /// <summary>Takes the rest of the player's hand out of the pile, which is left shuffled.</summary>
    List<ITileView> Drop(StartedDropSettings dropSettings, ITileView firstDouble);

    void DropHand(IHand hand, StartedDropSettings dropSettings, ITileView firstDoublePlayer);

    /// <summary>Deals the first tiles of the pile as they lie.</summary>
    void DropHand_NonRandom(IHand hand, int tilesCount);
}

public sealed class DropFirstHandAfterDouble(
    IRandomizer randomizer, IBoneyard boneyard, ITilesRandomizer tilesRandomizer) : IFirstHandDistributor
{
    public (Owner FirstMover, ITileView Double) AddFirstDouble(MatchInfo currentMatch, StartedDropSettings dropSettings)
    {
        var isFirstRound = currentMatch.CurrentRound <= 1;
        var playerLeads = isFirstRound
            ? randomizer.Roll(dropSettings.PlayerFirstHandChance)
            : currentMatch.PreviousFirstHand != Owner.Player;

        // The first lead seems to go to the higher double, so the player's is high exactly when the player leads.
        var firstDouble = PickAny(tile =>
            tile.IsDouble && (!isFirstRound || tile.Kadrel.Head >= dropSettings.HighDoublesNominal == playerLeads));
        Give(currentMatch.PlayerHand, firstDouble);
        currentMatch.SetPreviousFirstHand(playerLeads ? Owner.Player : Owner.Bot);
        return (currentMatch.PreviousFirstHand, firstDouble);
    }

    public List<ITileView> Drop(StartedDropSettings dropSettings, ITileView firstDouble)
    {
        boneyard.Shuffle();
        var buckets = ChooseBuckets(dropSettings);
        List<ITileView> taken = [];
        foreach (var bucket in buckets)
        {
            var doublesCount = 1 + taken.Count(tile => tile.IsDouble);
            var mayTakeDouble = CheckCanAddDouble(dropSettings, doublesCount);
            taken.AddRange(TakeFromBucket(bucket, firstDouble, mayTakeDouble));
        }

        // What a bucket could not serve is made up with any tiles.
        var wanted = buckets.Sum(bucket => bucket.Count);
        while (taken.Count < wanted && tilesRandomizer.GetRandomKadrel() is { } tile)
        {
            boneyard.RemoveTile(tile);
            taken.Add(tile);
        }

        return taken;
    }

    public void DropHand(IHand hand, StartedDropSettings dropSettings, ITileView firstDoublePlayer) =>
        Drop(dropSettings, firstDoublePlayer).ForEach(tile => Give(hand, tile));

    public void DropHand_NonRandom(IHand hand, int tilesCount) =>
        boneyard.GetTilesRange(tilesCount).ForEach(tile => Give(hand, tile));

    private static bool CheckCanAddDouble(StartedDropSettings dropSettings, int existedDoubles) =>
        existedDoubles != dropSettings.MaxDoublesCount;

    private static List<TilesDrop> ChooseBuckets(StartedDropSettings dropSettings)
    {
        List<TilesDrop> buckets = [.. dropSettings.TilesDrop];
        if (dropSettings.ExcludeRandomPoolForDrop && buckets.Count > 0)
        {
            buckets.Remove(buckets.GetRandomFromList());
        }

        return buckets;
    }

    /// <summary>A bucket gives one double at most, and none above the opening double.</summary>
    private List<ITileView> TakeFromBucket(TilesDrop bucket, ITileView firstDouble, bool mayTakeDouble)
    {
        List<ITileView> taken = [];
        while (taken.Count < bucket.Count && tilesRandomizer.GetTiles(IsCandidate) is { } candidates)
        {
            var tile = randomizer.TakeFrom(candidates);
            boneyard.RemoveTile(tile);
            taken.Add(tile);
            mayTakeDouble &= !tile.IsDouble;
        }

        return taken;

        bool IsCandidate(ITileView tile) => bucket.ValueInRange(tile.Kadrel.Head)
            && (!tile.IsDouble || (mayTakeDouble && !tile.IsGreaterThan(firstDouble)));
    }

    private ITileView PickAny(Predicate<ITileView> filter) =>
        tilesRandomizer.GetRandomKadrel(filter) ?? throw new InvalidOperationException("The pile has no such tile.");

    private void Give(IHand hand, ITileView tile)
    {
        hand.AddTile(tile);
        tile.SetOwner(hand.Owner);
        boneyard.RemoveTile(tile);
    }
}
