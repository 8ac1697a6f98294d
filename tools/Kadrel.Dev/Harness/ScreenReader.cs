using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Harness;

/// <summary>Tells what a player could see and click on a stage, without drawing it.</summary>
public sealed class ScreenReader(Stage stage)
{
    public static readonly Bounds WholeScreen = new(Vector2.Zero, Camera.ScreenSize);

    // Where a node is probed along each side, its middle first: a button may be partly covered.
    private static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The names from the scene down to a node, without the engine's nameless boxes in between.</summary>
    public static string PathOf(Node node) => string.Join(
        '/', Ancestors(node).Where(ancestor => ancestor is not Scene && HasOwnName(ancestor)).Reverse().Append(node).Select(n => n.Name));

    public static bool HasOwnName(Node node) =>
        node.Name != node.GetType().Name || node.GetType().Assembly != typeof(Node).Assembly;

    public static string TextOf(Node node) =>
        string.Join(' ', Shown(node).OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0));

    public static IEnumerable<Node> Ancestors(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            yield return ancestor;
        }
    }

    /// <summary>The nodes that are active, visible and not faded out, in tree order; covered ones too.</summary>
    public IEnumerable<Node> Shown() => Shown(stage.Scenes.Current!).Concat(Shown(stage.Persistent));

    /// <summary>The shown nodes called "Name", or "Parent/Name", where any ancestor will do as the parent.</summary>
    public List<Node> Find(string path)
    {
        var names = path.Split('/');
        return [.. Shown().Where(node => node.Name == names[^1] && HasAncestors(node, names[..^1]))];
    }

    /// <summary>The part of a node that neither a mask nor the edge of the screen cuts off.</summary>
    public Bounds VisibleRect(Node node) => Ancestors(node).Prepend(node)
        .Select(ancestor => ancestor.Mask)
        .OfType<Node>()
        .Aggregate(RectOf(node).Intersect(WholeScreen), (rect, mask) => rect.Intersect(RectOf(mask)));

    /// <summary>Whether some part of the node, or of what it holds, shows within the screen; covered or not.</summary>
    public bool IsOnScreen(Node node) => Shown(node).Any(part => !VisibleRect(part).IsEmpty);

    public Bounds RectOf(Node node) => stage.Camera.WorldToScreen(node.WorldBounds);

    public bool IsClickable(Node node) => ClickPoint(node) is not null;

    /// <summary>A point where a click reaches the node, the button it is part of, or a button inside it.</summary>
    public Vector2? ClickPoint(Node node)
    {
        var rect = VisibleRect(node);
        var points = Probes.SelectMany(y => Probes.Select(x => rect.Min + (rect.Size * new Vector2(x, y))));
        return rect.IsEmpty ? null : points.Where(point => Reaches(point, node)).Cast<Vector2?>().FirstOrDefault();
    }

    private static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, Visible: true, Alpha: > 0 } ? node.Children.SelectMany(Shown).Prepend(node) : [];

    private static bool HasAncestors(Node node, string[] names)
    {
        var left = names.Length;
        foreach (var ancestor in Ancestors(node))
        {
            if (left > 0 && ancestor.Name == names[left - 1])
            {
                left--;
            }
        }

        return left == 0;
    }

    private bool Reaches(Vector2 point, Node node) =>
        stage.Pointer.TargetAt(point) is { Interactable: true } and Node target
        && (target == node.Closest<IPressTarget>() || (node is not IPressTarget && target.IsWithin(node)));
}
