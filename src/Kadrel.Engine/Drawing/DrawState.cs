using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Drawing;

/// <summary>What a node inherits on the way down the tree.</summary>
/// <param name="Matrix">From the node's coordinates to device pixels.</param>
/// <param name="PixelsPerUnit">Screen pixels for each of the node's units, at rest: 1 on a canvas.</param>
internal readonly record struct DrawState(
    Matrix3x2 Matrix, float PixelsPerUnit, float Alpha, SortingLayer Layer, int Order, Bounds Clip)
{
    /// <summary>Clipped further, to a box in the node's own coordinates.</summary>
    public DrawState Within(Bounds box) => this with { Clip = Clip.Intersect(box.Transform(Matrix)) };
}
