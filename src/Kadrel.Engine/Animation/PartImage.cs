/*
 * Draws one part of an SVG rig and converts the SVG's coordinates, with y down and clockwise
 * angles, into those of the nodes. The constructor fixes the part's offset from its parent's joint
 * and its cutout of the drawing. For each pose, Rest must run first, and then Apply adds the
 * tracks on top of it.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.Engine.Animation;

/// <summary>One part of an <see cref="AnimatedArt"/>, no larger than its drawing, so that it is cheap to move.</summary>
internal sealed class PartImage : Image
{
    private static readonly Vector2 FlipY = new(1, -1);

    private readonly ArtPart _part;
    private readonly Vector2 _box;
    private readonly Vector2 _joint;
    private readonly Vector2 _restOffset;
    private float _unit;

    public PartImage(string path, Vector2 artSize, ArtPart part, PartImage? parent)
    {
        (Name, _part, _joint) = (part.Id, part, new Vector2(part.Pivot));
        // Children are placed from joint to joint, and a part without a parent from the centre of
        // the art.
        _restOffset = _joint - (parent?._joint ?? artSize / 2);
        if (part.Box is [var left, var top, var width, var height])
        {
            _box = new Vector2(width, height);
            // The pivot is a fraction of the box, measured from its bottom left. A box at 10, 20
            // of size 40 by 20 with its joint at 20, 25 gives 0.25 and (20 + 20 - 25) / 20 = 0.75.
            Pivot = new Vector2(_joint.X - left, top + height - _joint.Y) / _box;
            Sprite = new Cutout(new SvgSprite(path, Part: part.Id), artSize, SKRect.Create(left, top, width, height));
        }
    }

    /// <summary>Takes the pose of the drawing, with <paramref name="unit"/> as the size of one unit of the SVG.</summary>
    public void Rest(float unit, Vector2 origin)
    {
        if (unit != _unit)
        {
            (_unit, Size) = (unit, _box * unit);
        }

        LocalPosition = origin + (_restOffset * FlipY * unit);
        (Scale, LocalRotation, Alpha) = (Vector2.One, 0, _part.Hidden ? 0 : 1);
    }

    /// <summary>
    /// Moves, turns and scales build on the current values, so without Rest before them they would
    /// pile up from pose to pose. Alpha replaces, so the last track wins.
    /// </summary>
    public void Apply(Channel channel, float value)
    {
        switch (channel)
        {
            case Channel.X: AnchoredPosition += new Vector2(value * _unit, 0); break;
            case Channel.Y: AnchoredPosition -= new Vector2(0, value * _unit); break;
            case Channel.Rotation: LocalRotation -= value; break;
            case Channel.Scale: Scale *= value; break;
            case Channel.ScaleX: Scale *= new Vector2(value, 1); break;
            case Channel.ScaleY: Scale *= new Vector2(1, value); break;
            case Channel.Alpha: Alpha = value; break;
        }
    }

    private sealed record Cutout(Sprite Whole, Vector2 WholeSize, SKRect Box) : Sprite
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Scales the box to the node and shifts its corner to the origin, then paints the
            // whole drawing at its full size.
            canvas.Scale(size.Width / Box.Width, size.Height / Box.Height);
            canvas.Translate(-Box.Left, -Box.Top);
            Whole.Paint(canvas, new SKSize(WholeSize.X, WholeSize.Y));
        }
    }
}
