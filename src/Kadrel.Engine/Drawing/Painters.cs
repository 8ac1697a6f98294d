using System.Collections.Concurrent;

namespace Kadrel.Engine.Drawing;

/// <summary>Paints rasters on all cores: at once those that a frame shows, and the others in the background.</summary>
internal sealed class Painters
{
    private static readonly int MostInBackground = Math.Clamp(Environment.ProcessorCount - 1, 1, 2);

    private readonly List<Raster> _urgent = [];
    private readonly ConcurrentQueue<Raster> _waiting = new();
    private readonly Task?[] _workers = new Task[MostInBackground];

    public bool IsBusy => !_waiting.IsEmpty || Array.Exists(_workers, worker => worker is { IsCompleted: false });

    /// <summary>Returns when all that the items show is painted.</summary>
    /// <param name="fresh">Rasters that were first asked for in this frame, shown or not.</param>
    public void Paint(ReadOnlySpan<DrawItem> items, List<Raster> fresh)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Raster is { IsPainted: false } raster && !_urgent.Contains(raster))
            {
                _urgent.Add(raster);
            }
        }

        PaintUrgent();
        foreach (var raster in fresh)
        {
            if (!raster.IsPainted)
            {
                _waiting.Enqueue(raster);
            }
        }

        for (var i = 0; i < _workers.Length && !_waiting.IsEmpty; i++)
        {
            _workers[i] = _workers[i] is { IsCompleted: false } worker ? worker : Task.Run(PaintWaiting);
        }
    }

    private void PaintUrgent()
    {
        if (_urgent is [var only])
        {
            only.Paint();
        }
        else if (_urgent.Count > 0)
        {
            // The largest go first, so that none of them is left for the end.
            _urgent.Sort((left, right) => right.Bytes - left.Bytes);
            Parallel.ForEach(Partitioner.Create(_urgent, EnumerablePartitionerOptions.NoBuffering), raster => raster.Paint());
        }

        _urgent.Clear();
    }

    private void PaintWaiting()
    {
        while (_waiting.TryDequeue(out var raster))
        {
            raster.Paint();
        }
    }
}
