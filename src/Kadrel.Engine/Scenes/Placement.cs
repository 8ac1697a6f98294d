using System.Numerics;

namespace Kadrel.Engine.Scenes;

/// <summary>Sizes and places a node in one expression, so that a layout reads like its picture.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Shifts the node from its parent's centre, or from its place in a layout; y is up.</summary>
        public T At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Lays the node against an edge or corner of its parent. Distances from an edge point inward.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchor = anchor;
            return node.At(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
        }

        public T Stretch(float margin = 0) => node.StretchWidth(margin, margin).StretchHeight(margin, margin);

        public T StretchWidth(float left = 0, float right = 0)
        {
            node.HorizontalMargins = new Vector2(left, right);
            Node.InvalidateLayout();
            return node;
        }

        public T StretchHeight(float top = 0, float bottom = 0)
        {
            node.VerticalMargins = new Vector2(bottom, top);
            Node.InvalidateLayout();
            return node;
        }

        public T Turned(float degrees)
        {
            node.LocalRotation = degrees;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public T Floating()
        {
            node.Floats = true;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }

        /// <summary>Adds children or components to a node that is already made.</summary>
        public T Holding(params IEnumerable<Behaviour> children)
        {
            foreach (var child in children)
            {
                node.Add(child);
            }

            return node;
        }
    }
}
