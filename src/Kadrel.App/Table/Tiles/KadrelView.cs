using System.Numerics;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Tiles;

using Kadrel = Kadrel.Core.Rules.Kadrel;

/// <summary>One of the 28 tiles of the table, reused round after round.</summary>
public sealed partial class KadrelView : Node, ITileView
{
    /// <summary>At scale 1, in world units.</summary>
    public static readonly Vector2 TileSize = new(0.6f, 1.2f);

    private TileSprite _kadrelSprite = new(TileSkin.Ivory);
    private TileSprite _backSprite = new(TileSkin.Ivory) { IsFaceDown = true };
    private bool _isBlocked;

    public KadrelView()
    {
        KadrelHighlights = new KadrelHighlights(this);
        KadrelPosition = new KadrelPosition(this);
        BuildLayout();
    }

    public Kadrel Kadrel { get; private set; } = new(0, 0, 0) { Owner = Owner.Backyard };

    public KadrelHighlights KadrelHighlights { get; }

    public KadrelPosition KadrelPosition { get; }

    public int Angle => Kadrel.Angle;

    /// <summary>Where the tile lies on the board, in the board's own units; it may still be on its way there.</summary>
    public Vector2 BoardPosition { get; private set; }

    /// <summary>The room that the tile takes at its <see cref="BoardPosition"/>.</summary>
    public Bounds BoardBounds
    {
        get
        {
            var (narrow, tall) = (BoardConsts.TILE_SIZE_WIDTH, BoardConsts.TILE_SIZE_HEIGHT);
            var size = IsVertical ? new Vector2(narrow, tall) : new Vector2(tall, narrow);
            return Bounds.FromSize(BoardPosition - (size / 2), size);
        }
    }

    public bool IsVertical => Angle is 0 or BoardConsts.HalfTurn;

    public bool IsSpinner => Kadrel.IsAllSide;

    /// <summary>How this tile joined <see cref="PreviousTile"/>.</summary>
    public Connection Connection { get; private set; }

    /// <summary>The tile that this one was played on.</summary>
    public KadrelView? PreviousTile { get; private set; }

    /// <summary>The tile last played on this one.</summary>
    public KadrelView? NextTile { get; private set; }

    public bool IsLastInHand { get; private set; }

    public bool IsGrey => _isBlocked && KadrelHighlights.ShowsBlock;

    /// <summary>Gives the tile its numbers for a round, with both ends open.</summary>
    public void InitializeKadrel(int head, int tail, int tileId)
    {
        SetKadrel(new Kadrel(head, tail, tileId) { Owner = Owner.Backyard, IsHeadFree = true, IsTailFree = true });
        SetTileName();
        UnblockSprite();
    }

    /// <summary>Forgets the last round: at rest, upright, linked to nothing.</summary>
    public void ResetTile()
    {
        KadrelPosition.StartRound();
        KadrelHighlights.DisableHighLights();
        ResetLooks();
        (PreviousTile, NextTile, Connection, IsLastInHand) = (null, null, Connection.None, false);
    }

    public void SetKadrel(Kadrel kadrel) => Kadrel = kadrel;

    public void SetOwner(Owner owner)
    {
        Kadrel.SetOwner(owner);
        _isBlocked &= owner == Owner.Player;
        Repaint();
    }

    public Vector2 GetCenterPosition() => Position;

    public Sprite? GetImage() => _kadrelSprite;

    public void SetImage(Sprite? sprite)
    {
        _kadrelSprite = sprite as TileSprite ?? throw new ArgumentException("A tile's face is a tile sprite.", nameof(sprite));
        Repaint();
    }

    public void SetKadrelBackImage(Sprite sprite)
    {
        _backSprite = (TileSprite)sprite;
        Repaint();
    }

    public void Replace(int head, int tail, Sprite? image, bool asDefault, int tileId)
    {
        Kadrel.Replace(head, tail, asDefault, tileId);
        SetTileName();
        SetImage(image);
    }

    public void SetAsLast() => IsLastInHand = true;

    public void BlockSprite() => SetBlocked(true);

    public void UnblockSprite() => SetBlocked(false);

    /// <summary>A blocked tile cannot be played, whether or not it is shown grey.</summary>
    public bool IsKadrelBlocked() => _isBlocked;

    public void PutKadrelBackToHand() => KadrelPosition.PutKadrelBackToHand();

    /// <summary>Keeps the tile where it is on screen.</summary>
    public void SetParentAndLocalScale(Node parent, float scale)
    {
        SetParent(parent, keepWorld: true);
        Scale = new Vector2(scale);
    }

    internal void SetPlace(Vector2 boardPosition, int angle)
    {
        (BoardPosition, Kadrel.Angle) = (boardPosition, angle);
        Repaint();
    }

    internal void SetPreviousView(KadrelView? previous, Connection connection)
    {
        (PreviousTile, Connection) = (previous, connection);
        previous?.NextTile = this;
    }

    internal void Repaint()
    {
        var isFaceDown = Kadrel.Owner is Owner.Bot or Owner.Backyard;
        Body.Show(isFaceDown ? _backSprite : IsGrey ? _kadrelSprite with { Skin = TileSkin.Grey } : _kadrelSprite, Angle);
    }

    private void SetBlocked(bool isBlocked)
    {
        _isBlocked = isBlocked;
        Repaint();
    }

    private void SetTileName() => Name = $"tile_{Kadrel.Head}_{Kadrel.Tail}";
}
