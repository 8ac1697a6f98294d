/*
 * Carries tiles from the pile into the hands, for both sides through Draw, which asks the match
 * logic for a request and moves the tile that the pile returns. The player's draw comes in two
 * halves: GiveTileTo only announces that a tile is needed, and PlayerSelectTileInBoneyard draws
 * once a tile has been picked. The bot's draw needs no pick and runs as the callback of the
 * miniature's entrance. The fields of both Construct methods are used together here, so both must
 * have run first.
 */
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.App.Table;

// How tiles travel between the pile and the hands. Which tile a draw yields is up to the rules.
public sealed partial class Shuffler
{
    private IBoneyard _boneyard = null!;
    private BoardManager _board = null!;
    private HandRack _rack = null!;
    private Backyard _backyard = null!;
    private BoneyardTableController _pileCells = null!;
    private MovementManager _turns = null!;
    private GamePlayUI _hud = null!;

    public static event Action? OnGiveTileToBotFromBoneyard;

    /// <summary>
    /// Raised when the pile is offered to the player, before a tile is picked; the bot's event
    /// above comes after its tile is in the hand.
    /// </summary>
    public static event Action? OnGiveTileToPlayerFromBoneyard;

    public event Action? OnPlayer1NeedKadrel;

    public void Construct(
        IBoneyard boneyard,
        BoardManager board,
        HandRack rack,
        Backyard backyard,
        BoneyardTableController pileCells,
        MovementManager turns,
        GamePlayUI hud)
    {
        (_boneyard, _board, _rack) = (boneyard, board, rack);
        (_backyard, _pileCells, _turns, _hud) = (backyard, pileCells, turns, hud);
    }

    /// <summary>
    /// After a bot's draw the pile is put away only if the tile fits the board; after an unsuitable
    /// one it stays up. An owner other than the two sides gets nothing.
    /// </summary>
    public void GiveTileTo(Owner owner)
    {
        if (owner == Owner.Bot)
        {
            DrawForBot(hidesPile: _board.IsSuitableKadrel);
        }
        else if (owner == Owner.Player && _gameplay.GameplayIsActive)
        {
            OnPlayer1NeedKadrel?.Invoke();
            _backyard.ShowKadrelAmount();
            OnGiveTileToPlayerFromBoneyard?.Invoke();
        }
    }

    public void GiveTileToBot(bool autoHide) => DrawForBot(hidesPile: _ => autoHide);

    public void RemovePlayerKadrel(ITileView tileView, Owner owner)
    {
        if (!_startedLeavingFromMatch && owner is Owner.Player or Owner.Bot)
        {
            Match.Hands[OwnerHelper.GetIdByOwner(owner)].Tiles.Remove(tileView);
        }
    }

    public void BotBoneyardDone()
    {
        if (_gameplay.GameplayIsActive)
        {
            _backyard.HideMiniature(forceHide: true);
        }
    }

    public void AlignKadrels_ForcedScale(float scale) => _rack.SortPlayersKadrels(PlayerTiles, scale);

    private void AlignKadrels()
    {
        if (_gameplay.GameplayIsActive)
        {
            _rack.SortPlayersKadrels(PlayerTiles);
            _rack.PlaceKadrelsInPlayerHand(BotTiles);
        }
    }

    private void PlayerSelectTileInBoneyard()
    {
        if (Draw(Match.PlayerHand) is { } tile)
        {
            tile.BlockSprite();
            _backyard.LiftFromPanel(tile, _pileCells.LastUsedCell);
            _rack.SortPlayersKadrels(PlayerTiles);
            _turns.SearchForPossibleMoves();
        }
    }

    private void DrawForBot(Func<ITileView, bool> hidesPile)
    {
        if (!_gameplay.GameplayIsActive)
        {
            return;
        }

        _backyard.ShowMiniature(() =>
        {
            // The round may have ended, or the player left, while the pile slid in.
            if (_gameplay.GameplayIsActive && AddTileFromBoneyardToBot() is { } tile && hidesPile(tile))
            {
                BotBoneyardDone();
            }
        });
    }

    private KadrelView? AddTileFromBoneyardToBot()
    {
        if (Draw(Match.BotHand) is not { } tile)
        {
            return null;
        }

        _pileCells.BotSelectTile();
        _rack.PlaceKadrelsInPlayerHand(BotTiles);
        _backyard.MoveToBotTile(_rack.BotHandPosition, BoardConsts.KADREL_MOVEMENT_SPEED);
        // The count text waits as long as the tile's flight takes, so it changes on arrival.
        After(BoardConsts.KADREL_MOVEMENT_SPEED, _hud.SetBotKadrelAmountText);
        _backyard.ShowKadrelAmount();
        OnGiveTileToBotFromBoneyard?.Invoke();
        return tile;
    }

    /// <summary>
    /// Moves one tile from the pile to the hand and makes the hand's owner its owner. When the
    /// rules yield no tile, it returns null before anything has changed, and the callers then skip
    /// their later steps.
    /// </summary>
    private KadrelView? Draw(IHand hand)
    {
        if (_boneyard.RequestTile(Match.MatchLogic.CreateBoneyardRequest(hand.Owner, _board, Match)) is not KadrelView tile)
        {
            return null;
        }

        _boneyard.RemoveTile(tile);
        hand.AddTile(tile);
        tile.SetOwner(hand.Owner);
        return tile;
    }
}
