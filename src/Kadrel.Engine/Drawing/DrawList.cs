/*
 * Walks the current scene and then the persistent nodes, parents before children, and turns what
 * they show into sorted draw items. Collect starts the walk; Visit derives a DrawState for each
 * node from its parent's, and a Graphic answers by calling back into AddBlock, AddSprite or
 * AddCopy. Those end in the last Add, which drops what cannot be seen and files each item with a
 * sort key that holds its index. The keys alone are then sorted, so _unsorted and _keys must be
 * cleared and filled in step.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>Flattens the shown nodes of one frame into draw calls, from the back to the front.</summary>
internal sealed class DrawList(RasterCache cache)
{
    private const float LargestRaster = 8192;
    private const float Tolerance = 1e-3f;

    private readonly List<DrawItem> _unsorted = [];
    private readonly List<long> _keys = [];
    private Matrix3x2 _worldToDevice;
    private float _deviceScale;
    private bool _isStill;

    /// <summary>A still frame has no frame before it to tell moving nodes by, so it paints all of them exactly.</summary>
    public void Collect(Stage stage, SKSizeI device, bool isStill, List<DrawItem> items)
    {
        (_deviceScale, _isStill) = (device.Height / Camera.ScreenHeight, isStill);
        var screen = new Vector2(device.Width, device.Height);
        _worldToDevice = stage.Camera.WorldToScreenMatrix * Matrix3x2.CreateScale(screen / Camera.ScreenSize);
        var root = new DrawState(_worldToDevice, stage.Camera.PixelsPerUnit, 1, SortingLayer.World, 0, new Bounds(default, screen));
        _unsorted.Clear();
        _keys.Clear();
        if (stage.Scenes.Current is { } scene)
        {
            Visit(scene, root);
        }

        Visit(stage.Persistent, root);
        CollectionsMarshal.AsSpan(_keys).Sort();
        items.Clear();
        foreach (var key in _keys)
        {
            var item = _unsorted[DrawOrder.IndexOf(key)];
            // An opaque item over the whole device hides all that lies behind it, so the list
            // starts afresh from there.
            if (item.IsOpaque && item.Area.Size == device)
            {
                items.Clear();
            }

            items.Add(item);
        }
    }

    public void AddBlock(Bounds box, SKColor color, in DrawState state)
    {
        var matrix = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min) * state.Matrix;
        Add(null, matrix, box.Transform(state.Matrix), state, color, sweep: 1, isOpaque: true);
    }

    public void AddSprite(Graphic owner, Sprite sprite, Bounds box, in DrawState state, float sweep = 1)
    {
        var matrix = state.Matrix;
        // The lengths of the matrix's rows give the size whatever the turn: 2 by 1 units at 100
        // pixels each measure 200 by 100 at any angle.
        var exact = box.Size * new Vector2(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22));
        var reach = box.Inflate(sprite.Bleed / state.PixelsPerUnit);
        var isSettled = _isStill || Vector2.Distance(exact, owner.LastPixelSize) < Tolerance;
        // Stored before the early return, so that a sprite outside the clip is still tracked and
        // can count as settled when it comes into view.
        owner.LastPixelSize = exact;
        if (box.IsEmpty || exact.X < 0.5f || exact.Y < 0.5f || reach.Transform(matrix).Intersect(state.Clip).IsEmpty)
        {
            return;
        }

        var raster = Choose(owner, sprite, box.Size * state.PixelsPerUnit, ToPixels(exact), isSettled);
        Add(raster, box, state, owner.Color, sweep);
    }

    /// <summary>One of many small copies of a sprite, whose own matrix is in <paramref name="state"/>.</summary>
    public void AddCopy(Sprite sprite, Vector2 size, SKColor color, in DrawState state)
    {
        // Sized from the box at rest, not from the matrix, so that copies of one size ask for the
        // same raster however each is scaled or turned.
        var box = size * state.PixelsPerUnit;
        Add(cache.Get(sprite, box, ToPixels(box * _deviceScale)), Bounds.FromSize(-size / 2, size), state, color, sweep: 1);
    }

    public void Forget(Sprite sprite) => cache.Forget(sprite);

    // The nudge keeps sizes that end in exactly .5 from flickering between two roundings.
    public static Vector2 ToPixels(Vector2 size) =>
        Vector2.Clamp(Vector2.Round(size + new Vector2(Tolerance * 10)), Vector2.One, new Vector2(LargestRaster));

    private static SKRectI Round(Bounds area) => SKRectI.Round(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));

    private void Visit(Node node, in DrawState parent)
    {
        // Returning here leaves out the node's children as well.
        if (!node.Active || !node.Visible || node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        // Alpha is capped at 1, so a child is never more opaque than its parent. A mask's bounds
        // are in world units, hence _worldToDevice and not the node's own matrix.
        var state = new DrawState(
            node.LocalMatrix * parent.Matrix,
            node is Canvas ? 1 : parent.PixelsPerUnit,
            parent.Alpha * Math.Min(node.Alpha, 1),
            node.Layer ?? parent.Layer,
            node.Order ?? parent.Order,
            node.Mask is { } mask ? parent.Clip.Intersect(mask.WorldBounds.Transform(_worldToDevice)) : parent.Clip);
        (node as Graphic)?.Draw(this, state);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], state);
        }
    }

    /// <summary>While a node grows or shrinks it borrows pixels that exist, and is painted anew when it rests.</summary>
    private Raster Choose(Graphic owner, Sprite sprite, Vector2 box, Vector2 pixels, bool isSettled)
    {
        var shown = owner.Raster is { IsDisposed: false } last && last.Sprite == sprite ? last : null;
        // At rest only an exact fit will do. In motion a raster that is wide enough stays: one of
        // 200 pixels serves a node shrinking to 150, but not one growing to 210.
        if (shown is not null && (isSettled ? shown.Box == box && shown.Pixels == pixels : shown.Pixels.X >= pixels.X))
        {
            return shown;
        }

        return owner.Raster = isSettled
            ? cache.Get(sprite, box, pixels)
            : cache.Nearest(sprite, box, pixels) ?? shown ?? cache.Get(sprite, box, ToPixels(box * _deviceScale));
    }

    private void Add(Raster raster, Bounds box, in DrawState state, SKColor color, float sweep)
    {
        raster.LastUsed = cache.Frame;
        // The picture's centre, without its margin, goes to the origin; pixels become units, with
        // y flipped because raster rows run downward; then the centre moves to that of the box.
        var matrix = Matrix3x2.CreateTranslation(-raster.Margin - (raster.Pixels / 2))
            * Matrix3x2.CreateScale(box.Size / raster.Pixels * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(box.Center)
            * state.Matrix;
        // How far scaling moves the far edge, in pixels: 1.004 over 200 pixels gives 0.8 and
        // passes for a plain copy, while 1.01 gives 2 and does not.
        var stretch = Vector2.Abs((new Vector2(matrix.M11, matrix.M22) - Vector2.One) * raster.Pixels);
        var isUpright = Math.Abs(matrix.M12) < Tolerance / 10 && Math.Abs(matrix.M21) < Tolerance / 10;
        if (isUpright && stretch.X < 1 && stretch.Y < 1)
        {
            // On whole pixels it is a plain copy: sharp, and several times quicker.
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation + new Vector2(Tolerance * 10)));
        }

        var area = new Bounds(default, raster.FullSize).Transform(matrix);
        Add(raster, matrix, area, state, color, sweep, isOpaque: isUpright && sweep == 1 && raster.Sprite.IsOpaque);
    }

    private void Add(Raster? raster, Matrix3x2 matrix, Bounds reach, in DrawState state, SKColor color, float sweep, bool isOpaque)
    {
        color = color.Faded(color.Alpha / 255f * state.Alpha);
        // Items that are not opaque get a pixel more on each side for their smoothed edges.
        // Comparing with this area later tells whether the clip cut anything off.
        var whole = Round(isOpaque ? reach : reach.Inflate(1));
        var area = SKRectI.Intersect(whole, Round(state.Clip));
        if (color.Alpha > 0 && !state.Clip.IsEmpty && area.Width > 0 && area.Height > 0)
        {
            // The count is taken before the item is added, so it is the item's own index. It also
            // breaks ties, putting later nodes in front.
            _keys.Add(DrawOrder.Key(state.Layer, state.Order, _unsorted.Count));
            _unsorted.Add(new DrawItem(raster, matrix, area, color, sweep, area != whole, isOpaque && color.Alpha == byte.MaxValue));
        }
    }
}
