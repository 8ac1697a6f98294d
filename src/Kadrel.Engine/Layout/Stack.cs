using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Layout;

/// <summary>
/// Lays its active children one after another, and is as large as they are unless given a size.
/// Across the run, each child keeps its own anchor.
/// </summary>
public abstract class Stack : Node
{
    private readonly bool _isHorizontal;
    private int _version;
    private float _length;

    private protected Stack(float spacing, bool isHorizontal) => (Spacing, _isHorizontal) = (spacing, isHorizontal);

    public float Spacing
    {
        get;
        set
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Room before the first child and after the last.</summary>
    public (float Before, float After) Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Gravity { get; init; } = Anchors.Center;

    private float Length
    {
        get
        {
            if (_version != LayoutVersion)
            {
                _length = Arrange();
                _version = LayoutVersion;
            }

            return _length;
        }
    }

    protected override float MeasureWidth() => _isHorizontal ? Length : Breadth();

    protected override float MeasureHeight() => _isHorizontal ? Breadth() : Length;

    protected override Vector2 CenterOf(Node child)
    {
        var across = base.CenterOf(child);
        if (child.Floats)
        {
            return across;
        }

        var length = Length;
        return _isHorizontal
            ? across with { X = ((Gravity.X - 0.5f) * (Width - length)) - (length / 2) + child.Slot }
            : across with { Y = ((Gravity.Y - 0.5f) * (Height - length)) + (length / 2) - child.Slot };
    }

    private float Arrange()
    {
        var (next, end) = (Padding.Before, Padding.Before);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Floats: false } child)
            {
                var length = _isHorizontal ? child.Width : child.Height;
                child.Slot = next + (length / 2);
                end = next + length;
                next = end + Spacing;
            }
        }

        return end + Padding.After;
    }

    // Stretched children take their breadth from this node, so they cannot give it one.
    private float Breadth()
    {
        var breadth = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is { Active: true, Floats: false } child && (_isHorizontal ? child.VerticalMargins : child.HorizontalMargins) is null)
            {
                breadth = Math.Max(breadth, _isHorizontal ? child.Height : child.Width);
            }
        }

        return breadth;
    }
}

/// <summary>From left to right.</summary>
public class Row(float spacing = 0) : Stack(spacing, isHorizontal: true);

/// <summary>From top to bottom.</summary>
public class Column(float spacing = 0) : Stack(spacing, isHorizontal: false);
