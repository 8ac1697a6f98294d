/*
 * Links one tile to the pointer and to the table's events, and flies it onto the board. Presses,
 * releases, frame updates and found moves go on to a KadrelPositionController, which decides what
 * they mean, while flights, landing callbacks and the lift under the pointer are handled here.
 * Construct has to run before the creation and enabling hooks, because both bind to methods of the
 * controller that it makes. The static events are shared by all tiles.
 */
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;
using Kadrel.Engine.Input;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Tiles;

/// <summary>Where a tile meets the pointer and the table's events, and how it flies to its place.</summary>
public sealed class KadrelPosition(KadrelView kadrelView) : Collider
{
    /// <summary>From the start of a flight to the click of the tile.</summary>
    private const float ClickDelay = 0.4f;

    /// <summary>
    /// A ratio to the tile's width at scale 1, which is 0.6: a board width of 0.3, say, would give
    /// a scale of 0.5.
    /// </summary>
    private static readonly float ScaleOnBoard = BoardConsts.TILE_SIZE_WIDTH / KadrelView.TileSize.X;

    private KadrelPositionController _positionController = null!;
    private BoardManager _boardManager = null!;
    private SoundPlayer _soundPlayer = null!;
    /// <summary>
    /// Kept here and not in a tween, so that a flight that changes course still reports its
    /// landing.
    /// </summary>
    private Action? _onLanded;
    private bool _clickLocked;
    private bool _isHovered;

    /// <summary>A move has been committed.</summary>
    public static event Action? OnMoveFinished;

    /// <summary>A held tile has gone back to the hand.</summary>
    public static event Action? OnKadrelNotUsed;

    public static void InvokeMoveFinished() => OnMoveFinished?.Invoke();

    public static void InvokeKadrelNotUsed() => OnKadrelNotUsed?.Invoke();

    public void Construct(
        MovementManager movementManager,
        BoardManager boardManager,
        SoundPlayer soundPlayer,
        IMatchmaker matchmaker,
        GameplayManager gameplayManager,
        MatchEvents matchEvents,
        ISettingsDataProvider settingsDataProvider,
        PlayerHand playerHand)
    {
        (_boardManager, _soundPlayer) = (boardManager, soundPlayer);
        _positionController = new KadrelPositionController(
            kadrelView, movementManager, boardManager, soundPlayer, matchmaker,
            gameplayManager, matchEvents, settingsDataProvider, playerHand);
    }

    /// <summary>
    /// Restores pointer input and drops the callback of an unfinished flight, which must not report
    /// into the new round.
    /// </summary>
    public void StartRound()
    {
        (CatchesPointer, _onLanded) = (true, null);
        _positionController.StartRound();
    }

    public void PlayerSelectTileInHand(MoveData moveData) => _positionController.PlayerSelectTileInHand(moveData);

    public void PutKadrelBackToHand() => _positionController.PutKadrelBackToHand();

    /// <summary>Flies from a hand to the tile's place on the board, and clicks down.</summary>
    public void RunMove(Action? callback)
    {
        var body = kadrelView.Body;
        (body.IsAirborne, body.IsOverInterface) = (true, kadrelView.Kadrel.Owner == Owner.Player);
        // The new parent comes first, because the flight tweens the local position towards a place
        // given in board units. Keeping the world position avoids a jump at the start.
        kadrelView.SetParent(_boardManager.BoardTransform, keepWorld: true);
        _onLanded = callback;
        RunLocalMove();

        // The tile ignores the pointer until the click, a delay that does not wait for Land.
        CatchesPointer = false;
        _boardManager.After(ClickDelay, () =>
        {
            CatchesPointer = true;
            _soundPlayer.Play(SoundNames.KadrelSound);
        });
    }

    /// <summary>Slides to the tile's place on the board. A tile in flight changes course.</summary>
    public void RunLocalMove()
    {
        const float seconds = BoardConsts.KADREL_MOVEMENT_SPEED;
        // Old tweens have to go first, or two of them would pull the tile to different places.
        kadrelView.KillTweens();
        kadrelView.TweenLocalPosition(kadrelView.BoardPosition, seconds);
        kadrelView.TweenScale(ScaleOnBoard, seconds);
        kadrelView.TweenRotation(kadrelView.Angle, seconds).OnComplete(Land);
    }

    protected override void OnCreated()
    {
        IsUsable = () => !_clickLocked && _positionController.CanPickUp;
        Hovered += isOver => _isHovered = isOver;
        Released += _positionController.OnTouchEnded;
        Pressed += () =>
        {
            // A press counts only on an interactable tile, while a release is forwarded unchecked,
            // so that a hold can end even if the tile has become unusable meanwhile.
            if (Interactable)
            {
                _positionController.OnTouchBegan();
            }
        };
    }

    protected override void OnEnabled()
    {
        // OnDisabled has to mirror this list, or a disabled tile would go on reacting and be
        // hooked twice when enabled again.
        BoardManager.OnBoardSpaceFound += _positionController.OnBoardSpaceFound;
        Shuffler.OnGameEnd += _positionController.OnGameEnd;
        Backyard.OnOpenBoneyard += LockClicks;
        Backyard.OnCloseBoneyard += UnlockClicks;
    }

    protected override void OnDisabled()
    {
        BoardManager.OnBoardSpaceFound -= _positionController.OnBoardSpaceFound;
        Shuffler.OnGameEnd -= _positionController.OnGameEnd;
        Backyard.OnOpenBoneyard -= LockClicks;
        Backyard.OnCloseBoneyard -= UnlockClicks;
    }

    protected override void OnUpdate()
    {
        _positionController.OnUpdate();
        // Checked each frame and not only when the hover changes, because a tile can become
        // unusable or be picked up while the pointer rests on it.
        kadrelView.SetLifted(_isHovered && Interactable && !_positionController.IsHeld);
    }

    private void Land()
    {
        // Ends the raised look that RunMove set. The callback is then cleared before it is called,
        // so that a flight it starts can store its own.
        kadrelView.SetHeld(false);
        (var callback, _onLanded) = (_onLanded, null);
        callback?.Invoke();
    }

    private void LockClicks() => _clickLocked = true;

    private void UnlockClicks() => _clickLocked = false;
}
