/*
 * Gives rule tests a tile with just its pips, position and owner, wrapping a real Kadrel. One,
 * Parse and FullSet build tiles from short texts or as a whole set, and Text writes them back for
 * comparison.
 */
using System.Numerics;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;

namespace Kadrel.Core.Tests.Rules;

using Kadrel = Core.Rules.Kadrel;

/// <summary>A tile without a picture.</summary>
internal sealed class TestTile(int head, int tail, int tileId = 0) : ITileView
{
    /// <summary>
    /// Starts with both ends open and in the pile's ownership; SetOwner changes that when the tile
    /// is dealt or played.
    /// </summary>
    public Kadrel Kadrel { get; } =
        new(head, tail, tileId) { IsHeadFree = true, IsTailFree = true, Owner = Owner.Backyard };

    public int Angle { get; init; }

    public Vector2 Center { get; init; }

    public bool IsSpinner => Kadrel.IsAllSide;

    /// <summary>Tiles from a text such as "35 66"; a dash closes the end beside it, as in "-35".</summary>
    public static List<ITileView> Parse(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(One)];

    public static TestTile One(string text)
    {
        var pips = text.Trim('-');
        var tile = new TestTile(pips[0] - '0', pips[1] - '0');
        // A leading dash closes the head and a trailing one the tail: "-35" leaves just the 5
        // open.
        tile.Kadrel.EnableHead(!text.StartsWith('-'));
        tile.Kadrel.EnableTail(!text.EndsWith('-'));
        return tile;
    }

    /// <summary>
    /// The 28 tiles with head no greater than tail, numbered in order: 00 is 0, 06 is 6, 11 is 7,
    /// 12 is 8 and 66 is 27.
    /// </summary>
    public static List<ITileView> FullSet() =>
    [
        .. Enumerable.Range(0, 7)
            .SelectMany(head => Enumerable.Range(head, 7 - head).Select(tail => (head, tail)))
            .Select((face, id) => new TestTile(face.head, face.tail, id)),
    ];

    public static string Text(IEnumerable<ITileView> tiles) => string.Join(' ', tiles);

    public void SetOwner(Owner owner) => Kadrel.SetOwner(owner);

    public Vector2 GetCenterPosition() => Center;

    public Sprite? GetImage() => null;

    /// <summary>
    /// The image is dropped; the rest goes to the Kadrel.
    /// </summary>
    public void Replace(int head, int tail, Sprite? image, bool asDefault, int tileId) =>
        Kadrel.Replace(head, tail, asDefault, tileId);

    /// <summary>
    /// Leaves out the dashes, so a tile with a closed end prints like an open one.
    /// </summary>
    public override string ToString() => $"{Kadrel.Head}{Kadrel.Tail}";
}
