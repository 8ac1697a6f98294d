/*
 * Listens to board, turn and settings events and turns them into hints on the one tile it belongs
 * to. When the board finds a place for the held tile, ActivateHighlight lights the joining half
 * and, in five mode, shows the score of the move; a finished move or an unused tile clears both.
 * Turn and hint changes make the tile repaint, as ShowsBlock depends on both.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Tiles;

/// <summary>The hints on a tile: grey when it has no move, and on the board a glow where the held tile fits.</summary>
public sealed class KadrelHighlights : Node
{
    private const float HaloSize = 2.1f;
    private const float FaintestHalo = 0.55f;
    private const float BreathSeconds = 0.6f;

    private readonly KadrelView _kadrelView;
    private readonly Image _rim = new(new GoldRim()) { Order = TileOrder.Rim };
    private readonly Image _halo = new(new Light(Ramp.Gold.Light)) { Order = TileOrder.Halo };
    private readonly ScoreHint _scoreText = new();
    private ISettingsDataProvider _settingsDataProvider = null!;
    private IMatchmaker _matchmaker = null!;
    private SettingsEvents _settingsEvents = null!;
    /// <summary>
    /// False until a turn change names the player, so ShowsBlock starts out true.
    /// </summary>
    private bool _nextMoveMakePlayer;

    public KadrelHighlights(KadrelView kadrelView)
    {
        _kadrelView = kadrelView;
        // The halo is a child of the rim, so switching the rim switches both, and IsLit need only
        // look at the rim.
        this.Holding(_rim.Inactive().Holding(_halo.Sized(HaloSize)), _scoreText);
    }

    public bool IsLit => _rim.Active;

    /// <summary>The sum shown beside this tile, if any.</summary>
    public int? PossibleScore => _scoreText.Active ? _scoreText.Score : null;

    /// <summary>With hints off, the player's own turn does not give away which tiles are blocked.</summary>
    public bool ShowsBlock => !_nextMoveMakePlayer || AreHintsOn;

    private bool AreHintsOn => _settingsDataProvider.Settings.Hints;

    public void Construct(ISettingsDataProvider settingsDataProvider, IMatchmaker matchmaker, SettingsEvents settingsEvents) =>
        (_settingsDataProvider, _matchmaker, _settingsEvents) = (settingsDataProvider, matchmaker, settingsEvents);

    public void ActivateHighlight(MoveData moveData)
    {
        // Every enabled tile hears of each place found, so the first test drops all but the tile
        // named in the move.
        if (moveData.BoardTileView != _kadrelView || moveData.IsBot || !AreHintsOn || _matchmaker.IsMatchInactive())
        {
            return;
        }

        var side = moveData.SelectedTileViewForMove.IsCompatibleWithSides(_kadrelView).BoardSide;
        Light(side);
        if (NeedShowPossibleScore())
        {
            DisplayPossibleScore(moveData.MoveScore, side);
        }
    }

    public void DisableHighLights()
    {
        if (IsLit)
        {
            _halo.KillTweens();
            _rim.Active = _scoreText.Active = false;
        }
    }

    protected override void OnEnabled()
    {
        // The first four events are static and would go on calling a tile that is no longer
        // enabled, so OnDisabled must mirror this list.
        KadrelPosition.OnMoveFinished += DisableHighLights;
        KadrelPosition.OnKadrelNotUsed += DisableHighLights;
        BoardManager.OnBoardSpaceFound += ActivateHighlight;
        MovementManager.OnPlayerMoveChange += EnableBlockSprites;
        _settingsEvents.HintsChanged += OnHintsChanged;
    }

    protected override void OnDisabled()
    {
        KadrelPosition.OnMoveFinished -= DisableHighLights;
        KadrelPosition.OnKadrelNotUsed -= DisableHighLights;
        BoardManager.OnBoardSpaceFound -= ActivateHighlight;
        MovementManager.OnPlayerMoveChange -= EnableBlockSprites;
        _settingsEvents.HintsChanged -= OnHintsChanged;
    }

    private static Vector2 DirectionOf(TileSide side) => side switch
    {
        TileSide.Head => Vector2.UnitY,
        TileSide.Tail => -Vector2.UnitY,
        TileSide.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    private void EnableBlockSprites(int player)
    {
        _nextMoveMakePlayer = player == OwnerHelper.PLAYER_ID;
        if (_kadrelView.Kadrel.Owner == Owner.Player && !_nextMoveMakePlayer)
        {
            _kadrelView.BlockSprite();
        }

        _kadrelView.Repaint();
    }

    private void OnHintsChanged(bool value) => _kadrelView.Repaint();

    private bool NeedShowPossibleScore() => _matchmaker.CurrentMatch?.GameMode == GameMode.Five;

    /// <summary>Frames the joining half, or the whole of a double.</summary>
    private void Light(TileSide side)
    {
        var whole = KadrelView.TileSize;
        // On a tile of 100 by 200 a half is 100 by 100, and its centre lies 200 / 4 = 50 from the
        // tile's, towards +Y for Head and -Y for Tail. A double is framed whole, so it needs no
        // shift.
        var shift = _kadrelView.IsDouble ? Vector2.Zero : DirectionOf(side) * whole / 4;
        _rim.Size = _kadrelView.IsDouble ? whole : whole with { Y = whole.Y / 2 };
        _rim.AnchoredPosition = shift;
        _rim.Active = true;

        // A tile can be lit again while its halo still breathes, and the old tween would go on
        // pulling at the alpha set next.
        _halo.KillTweens();
        (_halo.AnchoredPosition, _halo.Alpha) = (shift / 2, 1);
        _halo.TweenAlpha(FaintestHalo, BreathSeconds).Eased(Ease.InOutSine).Looped(yoyo: true);
    }

    private void DisplayPossibleScore(int score, TileSide side)
    {
        // A double that ends an arm lies across it, and takes the next tile on its far long side.
        if (_kadrelView is { Kadrel.IsDouble: true, IsSpinner: false, PreviousTile: { } previous })
        {
            // With the previous tile at local x = 30 the sum goes to the left, away from it.
            side = ToLocal(previous.Position).X > 0 ? TileSide.Left : TileSide.Right;
        }

        // Taken to world space, so that on a turned tile the sum still stands at the right edge
        // and points away from the centre.
        var edge = ToWorld(DirectionOf(side) * KadrelView.TileSize / 2);
        _scoreText.Show(score, edge, Vector2.Normalize(edge - Position));
    }
}
