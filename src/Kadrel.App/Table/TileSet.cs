/*
 * Makes a tile view for each pair of numbers on the first call, then reuses them.
 * InstantiateKadrels resets them all, takes them back under this hidden node and returns them as
 * the pile for the round setup.
 */
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table;

/// <summary>The 28 tiles of the scene. They are made once, and gathered here again before every round.</summary>
public sealed class TileSet : Node
{
    /// <summary>
    /// Each pair comes once, with the lower number as head: (0, 0) is 0, (0, 6) is 6 and (1, 1) is
    /// 7. The place in this array is the tile's id and picks its sprite, so the order must match
    /// that of the design's sprites.
    /// </summary>
    private static readonly (int Head, int Tail)[] Numbers =
    [
        .. from head in Enumerable.Range(0, CommonConstants.TILES_MAX_HEAD + 1)
           from tail in Enumerable.Range(head, CommonConstants.TILES_MAX_HEAD + 1 - head)
           select (head, tail),
    ];

    private readonly List<KadrelView> _tiles = [];
    private TileLooks _looks = null!;
    private PlayerHand _handZone = null!;

    public TileSet() => Visible = false;

    public IReadOnlyList<KadrelView> TilesInstances => _tiles;

    public void Construct(TileLooks looks, PlayerHand handZone) => (_looks, _handZone) = (looks, handZone);

    /// <returns>A new pile that holds every tile.</returns>
    public List<ITileView> InstantiateKadrels()
    {
        while (_tiles.Count < Numbers.Length)
        {
            _tiles.Add(Add(new KadrelView()));
            _handZone.Watch(_tiles[^1]);
        }

        foreach (var (id, tile) in _tiles.Index())
        {
            tile.InitializeKadrel(Numbers[id].Head, Numbers[id].Tail, id);
            tile.ResetTile();
            tile.SetParentAndLocalScale(this, 1);
            tile.At(0, 0).Turned(0).Active = true;
            tile.SetImage(_looks.Design.Sprites[id]);
            tile.SetKadrelBackImage(_looks.Design.BackSide);
            tile.SetOwner(Owner.Backyard);
        }

        // A copy, so that draws from the pile leave _tiles whole.
        return [.. _tiles];
    }
}
