using System.Numerics;
using Kadrel.App.Table.Pile;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Monkey;

public sealed record Target(string Name, Vector2 Point)
{
    public override string ToString() => $"{Name} {Point.X:0},{Point.Y:0}";
}

/// <summary>Picks at random where the pointer goes.</summary>
public sealed class Targets(TestGame game, Random random)
{
    public Target Anywhere() => new("anywhere", Camera.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>Something that a click would reach now. The fifty rows of a list have one chance between them.</summary>
    public Target? Pick(Func<Node, bool> isWanted)
    {
        var kinds = game.Screen.Shown()
            .Where(node => node is IPressTarget { Interactable: true } && isWanted(node))
            .GroupBy(node => node.Name.TrimEnd("0123456789-".ToCharArray()));
        return FirstClickable(Shuffled(kinds).SelectMany(Shuffled));
    }

    /// <summary>A tile that fits, or a cell of the open pile.</summary>
    public Target? PickMove() =>
        game.Player.MustDraw ? Pick(node => node is BoneyardItem)
        : game.Player.CanPlay ? FirstClickable(Shuffled(game.Player.PlayableTiles))
        : null;

    private Target? FirstClickable(IEnumerable<Node> nodes) => nodes
        .Select(node => game.Screen.ClickPoint(node) is { } point ? new Target(ScreenReader.PathOf(node), point) : null)
        .FirstOrDefault(target => target is not null);

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var array = items.ToArray();
        random.Shuffle(array);
        return array;
    }
}
