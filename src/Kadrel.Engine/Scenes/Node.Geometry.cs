using System.Numerics;

namespace Kadrel.Engine.Scenes;

// Y points up and angles are degrees counter-clockwise. Nothing is cached, so every value is valid at once.
public partial class Node
{
    private const float SmallestScale = 1e-6f;

    private float? _width;
    private float? _height;

    /// <summary>The point of this node that is laid on the same point of its parent.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>The point that positions refer to, and that the node turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>The shift from the place that the anchor, or the parent's layout, gives.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>A floating node is placed by its anchor even inside a row or a column.</summary>
    public bool Floats { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float LocalRotation { get; set; }

    /// <summary>Unless set or stretched, the width of the content.</summary>
    public float Width
    {
        get => HorizontalMargins is { } margins ? (Parent?.Width ?? 0) - margins.X - margins.Y : _width ?? MeasureWidth();
        set
        {
            (_width, HorizontalMargins) = (value, null);
            InvalidateLayout();
        }
    }

    /// <summary>Unless set or stretched, the height of the content.</summary>
    public float Height
    {
        get => VerticalMargins is { } margins ? (Parent?.Height ?? 0) - margins.X - margins.Y : _height ?? MeasureHeight();
        set
        {
            (_height, VerticalMargins) = (value, null);
            InvalidateLayout();
        }
    }

    public Vector2 Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    public Vector2 LocalPosition
    {
        get => RestPosition + AnchoredPosition;
        set => AnchoredPosition = value - RestPosition;
    }

    /// <summary>In world units, also for nodes on a canvas.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set => Scale = value / NonZero(Parent?.WorldScale ?? Vector2.One);
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Bounds LocalBounds => Bounds.FromSize(-Pivot * Size, Size);

    /// <summary>The upright box around the node, in world units.</summary>
    public Bounds WorldBounds => LocalBounds.Transform(WorldMatrix);

    /// <summary>Grows with every change that can move or resize a node inside a layout.</summary>
    internal static int LayoutVersion { get; private set; } = 1;

    /// <summary>Left and right, when the node is as wide as its parent.</summary>
    internal Vector2? HorizontalMargins { get; set; }

    /// <summary>Bottom and top, when the node is as high as its parent.</summary>
    internal Vector2? VerticalMargins { get; set; }

    internal bool HasOwnWidth => _width is not null || HorizontalMargins is not null;

    internal bool HasOwnHeight => _height is not null || VerticalMargins is not null;

    /// <summary>Where the parent's layout has put this node's centre along its run.</summary>
    internal float Slot { get; set; }

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (LocalRotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 RestPosition
    {
        get
        {
            if (Parent is null)
            {
                return Vector2.Zero;
            }

            var position = Parent.CenterOf(this);
            position += Pivot == Anchors.Center ? Vector2.Zero : (Pivot - Anchors.Center) * Size;
            return position - (Parent.Pivot == Anchors.Center ? Vector2.Zero : (Parent.Pivot - Anchors.Center) * Parent.Size);
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world)
    {
        var unturned = Matrix3x2.CreateRotation(float.DegreesToRadians(-LocalRotation));
        return Vector2.Transform((Parent?.ToLocal(world) ?? world) - LocalPosition, unturned) / NonZero(Scale);
    }

    public virtual bool Contains(Vector2 world) => LocalBounds.Contains(ToLocal(world));

    protected internal static void InvalidateLayout() => LayoutVersion++;

    protected virtual float MeasureWidth() => 0;

    protected virtual float MeasureHeight() => 0;

    /// <summary>Where a child's centre rests, measured from this node's centre. Layouts override it.</summary>
    protected virtual Vector2 CenterOf(Node child)
    {
        var anchor = child.Anchor - Anchors.Center;
        return new Vector2(
            child.HorizontalMargins is { } x ? (x.X - x.Y) / 2 : anchor.X == 0 ? 0 : anchor.X * (Width - child.Width),
            child.VerticalMargins is { } y ? (y.X - y.Y) / 2 : anchor.Y == 0 ? 0 : anchor.Y * (Height - child.Height));
    }

    // A node that is scaled to nothing, on its way in, must still give its children a place.
    private static Vector2 NonZero(Vector2 scale) =>
        new(scale.X == 0 ? SmallestScale : scale.X, scale.Y == 0 ? SmallestScale : scale.Y);
}
