/*
 * Walks the current scene and then the persistent tree, parents before children, keeping the hit
 * with the highest draw key so far.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Input;

/// <summary>Finds the topmost node that catches the pointer, in the order that nodes are drawn.</summary>
internal struct HitTest(Vector2 point)
{
    private Node? _best;
    private long _bestKey = long.MinValue;

    public static Node? At(Stage stage, Vector2 point)
    {
        var test = new HitTest(point);
        if (stage.Scenes.Current is { } scene)
        {
            test.Visit(scene, SortingLayer.World, 0);
        }

        test.Visit(stage.Persistent, SortingLayer.World, 0);
        return test._best;
    }

    private void Visit(Node node, SortingLayer layer, int order)
    {
        // Returning here skips the whole subtree, so a child outside its ancestor's mask cannot be
        // hit either.
        if (!node.Active || !node.Visible || !node.Interactive || node.Mask?.WorldBounds.Contains(point) == false)
        {
            return;
        }

        (layer, order) = (node.Layer ?? layer, node.Order ?? order);
        var key = DrawOrder.Key(layer, order, 0);
        // On equal keys the later visit wins: a child over its parent, a later sibling over an
        // earlier one, the persistent tree over the scene.
        if (node.CatchesPointer && key >= _bestKey && node.Contains(point))
        {
            (_best, _bestKey) = (node, key);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], layer, order);
        }
    }
}
