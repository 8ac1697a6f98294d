using System.Numerics;

namespace Kadrel.Engine.Drawing;

/// <summary>Keeps painted sprites, and forgets the longest unused when they outgrow their budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<Sprite, List<Raster>> _bySprite = [];
    private long _bytes;

    public long Frame { get; private set; }

    /// <summary>The rasters that are new in this frame, and still to be painted.</summary>
    public List<Raster> Fresh { get; } = [];

    public void BeginFrame(long budget)
    {
        Fresh.Clear();
        if (_bytes > budget)
        {
            Trim(budget * 3 / 4);
            NativeHeap.GiveBackFreePages();
        }

        Frame++;
    }

    public Raster Get(Sprite sprite, Vector2 box, Vector2 pixels) =>
        Nearest(sprite, box, pixels) is { } found && found.Pixels == pixels ? found : Keep(new Raster(sprite, box, pixels));

    /// <summary>The best stand-in among what is already there: the smallest that is large enough.</summary>
    public Raster? Nearest(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        Raster? best = null;
        if (_bySprite.TryGetValue(sprite, out var rasters))
        {
            foreach (var raster in rasters)
            {
                if (raster.Box == box && (best is null || Distance(raster, pixels) < Distance(best, pixels)))
                {
                    best = raster;
                }
            }
        }

        return best;
    }

    /// <summary>Frees the pixels of a sprite that will not be shown again.</summary>
    public void Forget(Sprite sprite)
    {
        if (_bySprite.Remove(sprite, out var rasters))
        {
            _bytes -= rasters.Sum(raster => raster.Bytes);
            rasters.ForEach(raster => raster.Dispose());
        }
    }

    public void Dispose()
    {
        Frame++;
        Trim(0);
    }

    // Enlarging blurs, so it counts for far more than shrinking.
    private static float Distance(Raster raster, Vector2 pixels) =>
        Vector2.Distance(raster.Pixels, pixels) * (raster.Pixels.X < pixels.X ? 4 : 1);

    private Raster Keep(Raster raster)
    {
        if (!_bySprite.TryGetValue(raster.Sprite, out var rasters))
        {
            _bySprite[raster.Sprite] = rasters = [];
        }

        rasters.Add(raster);
        Fresh.Add(raster);
        raster.LastUsed = Frame;
        _bytes += raster.Bytes;
        return raster;
    }

    private void Trim(long target)
    {
        var idle = _bySprite.Values.SelectMany(rasters => rasters).Where(raster => raster.LastUsed < Frame);
        foreach (var raster in idle.OrderBy(raster => raster.LastUsed).TakeWhile(_ => _bytes > target))
        {
            var siblings = _bySprite[raster.Sprite];
            if (siblings.Remove(raster) && siblings.Count == 0)
            {
                _bySprite.Remove(raster.Sprite);
            }

            _bytes -= raster.Bytes;
            raster.Dispose();
        }
    }
}
