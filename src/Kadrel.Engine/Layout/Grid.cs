/*
 * Places each child by its index among the active children, which Count stores in the child's
 * Slot. Height and placement both go through Count, which renumbers only after the shared
 * LayoutVersion has moved on.
 */
using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Layout;

/// <summary>Lays its active children in equal cells, row by row from the top. A short last row is centred.</summary>
public class Grid(int columns, Vector2 cell, float spacing = 0) : Node
{
    private int _version;
    private int _count;

    private Vector2 Pitch => cell + new Vector2(spacing);

    private int Count
    {
        get
        {
            if (_version != LayoutVersion)
            {
                (_version, _count) = (LayoutVersion, 0);
                for (var i = 0; i < Children.Count; i++)
                {
                    Children[i].Slot = Children[i].Active ? _count++ : 0;
                }
            }

            return _count;
        }
    }

    private int Rows => (Count + columns - 1) / columns;

    protected override float MeasureWidth() => (columns * Pitch.X) - spacing;

    protected override float MeasureHeight() => Math.Max(0, (Rows * Pitch.Y) - spacing);

    protected override Vector2 CenterOf(Node child)
    {
        // Reading Rows first brings the slots up to date before the next line uses one.
        var rows = Rows;
        var (row, column) = Math.DivRem((int)child.Slot, columns);
        var inRow = Math.Min(columns, Count - (row * columns));
        // With 5 children in 3 columns, the last row holds 2, at -0.5 and 0.5 pitches from the
        // middle.
        return new Vector2(column - ((inRow - 1) / 2f), ((rows - 1) / 2f) - row) * Pitch;
    }
}
