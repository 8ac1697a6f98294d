/*
 * Describes a rectangle by its two corners and derives others from it; nothing orders the corners,
 * so intersecting separate rectangles yields an inverted one, which IsEmpty reports.
 */
using System.Numerics;

namespace Kadrel.Engine.Scenes;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Bounds FromSize(Vector2 min, Vector2 size) => new(min, min + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Bounds Intersect(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Bounds Inflate(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Bounds Transform(Matrix3x2 matrix)
    {
        var half = Size / 2;
        var center = Vector2.Transform(Center, matrix);
        // Sums the absolute reach of both turned half axes: a 4 by 2 box turned 90 degrees reaches
        // 1 across and 2 up.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Bounds(center - reach, center + reach);
    }
}
