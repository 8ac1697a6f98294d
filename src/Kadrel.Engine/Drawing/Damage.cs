using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>Where two frames differ, as a few rectangles: changes that are far apart are painted apart.</summary>
internal sealed class Damage
{
    private const int MostRegions = 16;
    private const int LookAhead = 64;

    // Each region has a cost of its own, about that of painting this many pixels needlessly.
    private const int RegionCost = 2000;

    private readonly List<SKRectI> _regions = new(MostRegions);

    public ReadOnlySpan<SKRectI> Everything(SKSizeI size)
    {
        _regions.Clear();
        Add(SKRectI.Create(size));
        return CollectionsMarshal.AsSpan(_regions);
    }

    /// <summary>Covers every item but those that both frames have, in the same order.</summary>
    public ReadOnlySpan<SKRectI> Between(ReadOnlySpan<DrawItem> before, ReadOnlySpan<DrawItem> after)
    {
        _regions.Clear();
        foreach (ref readonly var item in after)
        {
            var match = Find(item, before[..Math.Min(before.Length, LookAhead)]);
            if (match < 0)
            {
                Add(item.Area);
                continue;
            }

            Add(before[..match]);
            before = before[(match + 1)..];
        }

        Add(before);
        return CollectionsMarshal.AsSpan(_regions);
    }

    private static int Find(in DrawItem item, ReadOnlySpan<DrawItem> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i].Raster == item.Raster && items[i] == item)
            {
                return i;
            }
        }

        return -1;
    }

    private static int PixelsIn(SKRectI area) => area.Width * area.Height;

    private void Add(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            Add(item.Area);
        }
    }

    private void Add(SKRectI area)
    {
        var (nearest, leastWaste) = (-1, int.MaxValue);
        for (var i = 0; i < _regions.Count; i++)
        {
            var waste = PixelsIn(SKRectI.Union(_regions[i], area)) - PixelsIn(_regions[i]) - PixelsIn(area);
            (nearest, leastWaste) = waste < leastWaste ? (i, waste) : (nearest, leastWaste);
        }

        if (leastWaste > RegionCost && _regions.Count < MostRegions)
        {
            _regions.Add(area);
            return;
        }

        // Grown, it may be worth joining with another.
        var joined = SKRectI.Union(_regions[nearest], area);
        _regions.RemoveAt(nearest);
        Add(joined);
    }
}
