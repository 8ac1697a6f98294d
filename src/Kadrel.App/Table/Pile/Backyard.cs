/*
 * Runs the pile's two views, which open and close independently but share one count. The
 * shuffler's call for a tile opens the player's panel, which locks the board and unlocks the
 * cells; CloseBackyardPanel undoes this and also puts the miniature away. It runs at the end of a
 * game, on leaving the match, or when the match events ask for it. The deal uses only the two
 * flyers and the count. Construct must run before the node is enabled, because OnEnabled
 * subscribes to the objects it stores.
 */
using System.Numerics;
using Kadrel.App.MatchScreens;
using Kadrel.App.Table.Board;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Pile;

/// <summary>The pile on screen: a panel that the player draws from, and a miniature for the opponent's draws.</summary>
public sealed partial class Backyard : Canvas
{
    private const float ShowAnimDuration = 0.5f;
    private const float HideAnimDuration = 0.3f;

    // No shorter than the slide-in, which a hide lets end first.
    private const float HideMiniatureDelay = ShowAnimDuration;
    /// <summary>
    /// As long as the slide in HandRack that takes a tile to its place. A shorter time would drop
    /// the tile behind the panel on its way.
    /// </summary>
    private const float LiftSeconds = 0.5f;

    private IBoneyard _boneyard = null!;
    private BoardManager _board = null!;
    private Shuffler _shuffler = null!;
    private BoneyardTableController _cells = null!;
    private SoundPlayer _sounds = null!;
    private MatchEvents _matchEvents = null!;
    private MatchUIEvents _uiEvents = null!;
    /// <summary>
    /// True from the start of the slide-in until a hide is asked for, not only while the miniature
    /// rests in place.
    /// </summary>
    private bool _miniatureIsOpened;
    private Tween? _slideOut;

    public static event Action? OnOpenBoneyard;

    public static event Action? OnCloseBoneyard;

    public bool PanelIsOpened { get; private set; }

    public void Construct(
        IBoneyard boneyard,
        BoardManager board,
        Shuffler shuffler,
        BoneyardTableController cells,
        SoundPlayer sounds,
        MatchEvents matchEvents,
        MatchUIEvents uiEvents)
    {
        (_boneyard, _board, _shuffler, _cells) = (boneyard, board, shuffler, cells);
        (_sounds, _matchEvents, _uiEvents) = (sounds, matchEvents, uiEvents);
    }

    /// <summary>
    /// Shows the full set without asking the pile; ShowKadrelAmount replaces it with the pile's own
    /// count.
    /// </summary>
    public void StartRound() => ShowCount(CommonConstants.TILES_COUNT);

    /// <summary>The order of the pile must say nothing about its tiles.</summary>
    public void SortKadrelsInBackYard() => _boneyard.Shuffle();

    /// <summary>Also puts an empty pile away.</summary>
    public void ShowKadrelAmount()
    {
        UpdateKadrelAmount();
        if (_boneyard.IsEmpty())
        {
            HideMiniature(forceHide: false);
        }
    }

    public void CloseBackyardPanel()
    {
        // Comes before the check, since the miniature can be out while the panel is closed.
        HideMiniature(forceHide: false);
        if (!PanelIsOpened)
        {
            return;
        }

        _sounds.Play(SoundNames.BackyardClose);
        SlidePanel(open: false);
        _board.UnlockBoardTileColliders();
        OnCloseBoneyard?.Invoke();
        _matchEvents.OnBoneyardClose();
    }

    /// <param name="callback">Runs once the miniature is in place.</param>
    public void ShowMiniature(Action callback)
    {
        if (_miniatureIsOpened)
        {
            callback();
            return;
        }

        _matchEvents.OnBoneyardOpen();
        _miniatureIsOpened = _miniature.Visible = true;
        // Also stops a slide-out that is waiting or under way, whose completion would make the
        // miniature invisible again.
        _miniature.KillTweens();
        _miniature.TweenAnchoredX(MiniatureShownX, ShowAnimDuration).Eased(MiniatureIn);
        After(ShowAnimDuration, callback);
    }

    public void HideMiniature(bool forceHide)
    {
        // Forcing skips only this check; a slide-out already running is still not started twice.
        if (!forceHide && !_miniatureIsOpened)
        {
            return;
        }

        _matchEvents.OnBoneyardClose();
        _miniatureIsOpened = false;
        if (_slideOut is { IsActive: true })
        {
            return;
        }

        // A slide-in still under way is left to end at the rest, and one slide-out to go on: begun in an overshoot
        // or in a swing, a slide-out would swing further out than the board keeps clear.
        _slideOut = _miniature.TweenAnchoredX(MiniatureHiddenX, ShowAnimDuration)
            .Eased(MiniatureOut)
            .Delayed(HideMiniatureDelay)
            .OnComplete(() => _miniature.Visible = false);
    }

    /// <summary>
    /// The flyer is sized in canvas units, so the tile's width in the world is divided by the
    /// canvas's scale.
    /// </summary>
    public void MoveToPlayerTile(Node tile, float duration) =>
        Fly(_playerFlyer, tile.Position, tile.WorldBounds.Size.X / WorldScale.X, duration);

    public void MoveToBotTile(Vector2 target, float duration) => Fly(_botFlyer, target, BotTileWidth, duration);

    /// <summary>Lays a drawn tile on its cell, and keeps it above the panel while it travels to the hand.</summary>
    public void LiftFromPanel(Node tile, Node cell)
    {
        tile.Position = cell.Position;
        // Multiplying by the ratio of the bounds gives the tile the cell's size whatever its scale
        // was: a tile twice as large as the cell gets half its scale.
        tile.Scale *= cell.WorldBounds.Size / tile.WorldBounds.Size;
        tile.Layer = SortingLayer.Interface;
        After(LiftSeconds, () => tile.Layer = null);
    }

    protected override void OnEnabled()
    {
        // This event is static, so a handler left behind would keep this canvas reachable and
        // still be called; OnDisabled must mirror each line here.
        Shuffler.OnGameEnd += OnGameEnd;
        _shuffler.OnPlayer1NeedKadrel += OpenBackyardPanel;
        _matchEvents.CloseBackyardPanel += CloseBackyardPanel;
        _uiEvents.StartLeavingFromMatch += CloseBackyardPanel;
    }

    protected override void OnDisabled()
    {
        Shuffler.OnGameEnd -= OnGameEnd;
        _shuffler.OnPlayer1NeedKadrel -= OpenBackyardPanel;
        _matchEvents.CloseBackyardPanel -= CloseBackyardPanel;
        _uiEvents.StartLeavingFromMatch -= CloseBackyardPanel;
    }

    private void OnGameEnd(RoundEndType type) => CloseBackyardPanel();

    private void OpenBackyardPanel()
    {
        // A second request while the panel is open must not repeat the sound, the lock or the
        // events.
        if (PanelIsOpened)
        {
            return;
        }

        _sounds.Play(SoundNames.BackyardOpen);
        SlidePanel(open: true);
        _board.LockBoardTileColliders();
        OnOpenBoneyard?.Invoke();
        _matchEvents.OnBoneyardUsed();
        _matchEvents.OnBoneyardOpen();
    }

    private void SlidePanel(bool open)
    {
        // Both flip as the slide begins, so a closing panel takes no more input although it stays
        // visible for another 0.3 s.
        PanelIsOpened = _overlay.Interactive = open;
        _cells.LockClick(!open);
        var seconds = open ? ShowAnimDuration : HideAnimDuration;
        // Reopening during a close must drop the old sequence, or its last step would hide the
        // panel just opened.
        _overlay.KillTweens();
        _overlay.Visible = true;
        _overlay.Sequence()
            .Then(_panel.TweenAnchoredX(open ? 0 : PanelHiddenX, seconds).Eased(open ? Ease.OutQuart : Ease.InQuad))
            .With(_shade.TweenAlpha(open ? 1 : 0, seconds))
            .Call(() => _overlay.Visible = open);
    }

    private void Fly(FlyingTile flyer, Vector2 target, float width, float duration)
    {
        _sounds.Play(SoundNames.BackyardKadrel);
        // PileCenter is given in the canvas's own units, while the flyer travels between world
        // positions.
        flyer.Fly(ToWorld(PileCenter), target, width, duration);
    }

    private void UpdateKadrelAmount() => ShowCount(_boneyard.TilesCount());

    private void ShowCount(int count)
    {
        _count.Label.Text = $"{count}";
        _miniature.Count = count;
    }
}
