/*
 * Times the search for the best combinations on a fixed set of tiles, with no game or stage
 * running. The tiles are built once, outside the timed action, so the figures cover the search
 * alone.
 */
using System.Numerics;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Tile = Kadrel.Core.Rules.Kadrel;

namespace Kadrel.Dev.Bench;

/// <summary>The largest search that the rules run inside a frame: the best 7 of the 21 tiles that are not doubles.</summary>
internal static class CombinationBench
{
    private const int MostPips = 6;

    public static Timings Measure()
    {
        // The tail stays below the head, which gives 1 + 2 + ... + 6 = 21 tiles. Ids run from 6
        // for 1-0 to 41 for 6-5 without a clash, because the tail is always less than 6.
        ITileView[] tiles =
        [
            .. from head in Enumerable.Range(1, MostPips)
               from tail in Enumerable.Range(0, head)
               select new BareTile(new Tile(head, tail, tileId: (head * MostPips) + tail)),
        ];
        var boneyard = new Boneyard();
        return Timings.Of(
            () => boneyard.GenerateBestCombinations(tiles, targetCount: 7, targetWeight: 40, [1, 4]), runs: 200, warmUps: 1);
    }

    private sealed record BareTile(Tile Kadrel, int Angle = 0, bool IsSpinner = false) : ITileView
    {
        public void SetOwner(Owner owner) => throw new NotSupportedException();

        public Vector2 GetCenterPosition() => throw new NotSupportedException();

        public Sprite? GetImage() => throw new NotSupportedException();

        public void Replace(int head, int tail, Sprite? image, bool asDefault, int tileId) => throw new NotSupportedException();
    }
}
