/*
 * Follows one tile from press to release and decides whether it is played or goes back to the
 * hand. OnTouchBegan notes the tile's place and announces the selection, a MoveData comes in
 * through OnBoardSpaceFound or PlayerSelectTileInHand, and OnUpdate drags the tile along.
 * OnTouchEnded plays the move only if one has come in and the turn still allows it. IsHeld guards
 * the gesture: it is cleared on play and on return, so a later request to put the tile back does
 * nothing.
 */
using System.Numerics;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Tiles;

/// <summary>Turns a press, a drag and a release of one tile into a move, in every mode.</summary>
internal sealed class KadrelPositionController(
    KadrelView tile,
    MovementManager movementManager,
    BoardManager boardManager,
    SoundPlayer soundPlayer,
    IMatchmaker matchmaker,
    GameplayManager gameplayManager,
    MatchEvents matchEvents,
    ISettingsDataProvider settingsDataProvider,
    PlayerHand playerHand)
{
    private const float HeldScale = 1.65f;
    private const float GrowSeconds = 0.2f;
    private const float ReturnSeconds = 0.15f;

    /// <summary>The rate, per second, at which a held tile closes in on the pointer.</summary>
    private const float FollowRate = 32;

    private const float LongestClickTravel = 0.3f;

    private static readonly Vector2 AbovePointer = new(0, 1.5f);

    /// <summary>
    /// Null until a move is found for the held tile; released without one, the tile goes back.
    /// </summary>
    private MoveData? _currentMoveData;
    private Vector2 _prevPosition;
    private Vector2 _prevScale;
    private Vector2 _pickedUpAt;
    private bool _wasDragged;
    private bool _isGameEnded;

    public bool IsHeld { get; private set; }

    /// <summary>With hints off a blocked tile can be picked up too; it just goes back.</summary>
    public bool CanPickUp => CanBeUsed && !(tile.IsKadrelBlocked() && settingsDataProvider.Settings.Hints);

    private static Vector2 HoldingPoint => Stage.Current.Pointer.Position + AbovePointer;

    /// <summary>
    /// Read again each frame and at the release, as the turn can end or a pause begin during a
    /// drag.
    /// </summary>
    private bool CanBeUsed => tile.Kadrel.Owner == Owner.Player
        && movementManager.PlayerMove == OwnerHelper.PLAYER_ID
        && Time.Scale > 0
        && !gameplayManager.IsGamePaused
        && !_isGameEnded
        && !matchmaker.IsMatchInactive();

    /// <summary>
    /// Once the pointer has gone beyond 0.3 the gesture stays a drag: after a trip of 0.5, coming
    /// back to 0.1 is no click, because OnUpdate has set _wasDragged. The offset above the pointer
    /// cancels out in the distance.
    /// </summary>
    private bool IsClick => !_wasDragged && Vector2.Distance(HoldingPoint, _pickedUpAt) <= LongestClickTravel;

    public void StartRound() => (IsHeld, _isGameEnded, _currentMoveData) = (false, false, null);

    public void OnGameEnd(RoundEndType roundEndType) => _isGameEnded = true;

    public void OnTouchBegan()
    {
        // The tile may still be sliding into the hand, and has to know where it belongs.
        tile.CompleteTweens();
        (_prevPosition, _prevScale, _pickedUpAt) = (tile.LocalPosition, tile.Scale, HoldingPoint);
        (IsHeld, _wasDragged, _currentMoveData) = (true, false, null);

        soundPlayer.Play(SoundNames.GrabKadrel);
        tile.SetHeld(true);
        tile.TweenScale(HeldScale, GrowSeconds).Eased(Ease.OutBack);
        // The old move has to be cleared before these two calls, or a move delivered while they
        // run would be wiped.
        boardManager.PlayerSelectTileInHand(tile);
        movementManager.PlayerSelectTileInHand(tile);
    }

    public void OnUpdate()
    {
        if (IsHeld && CanBeUsed)
        {
            _wasDragged = !IsClick;
            // The exponential makes the pace independent of the frame rate: at 60 frames a second
            // about 59% of the gap remains after one frame, and two frames of half that length
            // leave the same.
            tile.Position = Vector2.Lerp(HoldingPoint, tile.Position, MathF.Exp(-FollowRate * Time.Delta));
        }
        else
        {
            // Without a held tile this returns at once. With one, it is how a lost turn or a pause
            // ends the drag.
            PutKadrelBackToHand();
        }
    }

    public void OnTouchEnded(ReleaseKind kind)
    {
        // A click plays from within the hand, but a drag has to end outside it. The point tested
        // is 1.5 above the pointer, where the tile is held.
        var wantsToPlay = IsHeld && kind != ReleaseKind.Cancelled && (IsClick || !playerHand.Contains(HoldingPoint));
        if (wantsToPlay && CanBeUsed && !tile.IsKadrelBlocked() && _currentMoveData is { } move)
        {
            Play(move);
        }
        else
        {
            PutKadrelBackToHand();
        }
    }

    public void OnBoardSpaceFound(MoveData moveData)
    {
        // The event is not addressed to one tile, so those it does not concern drop out here.
        if (moveData.SelectedTileViewForMove != tile)
        {
            return;
        }

        _currentMoveData = moveData;
        // No release follows for the opponent's move, so its tile is turned over and laid at once;
        // the player's waits for OnTouchEnded.
        if (moveData.IsBot)
        {
            tile.Flip();
            boardManager.AddTile(moveData);
        }
    }

    public void PlayerSelectTileInHand(MoveData moveData) => _currentMoveData = moveData;

    public void PutKadrelBackToHand()
    {
        if (!IsHeld)
        {
            return;
        }

        // LetGo kills the running tweens, so it has to precede the new ones. Those are unscaled to
        // finish even in a pause, when game time stands still.
        LetGo();
        tile.TweenLocalPosition(_prevPosition, ReturnSeconds).Unscaled();
        tile.TweenScale(_prevScale, ReturnSeconds).Unscaled();
        movementManager.PlayerPutKadrelBackToHand();
        KadrelPosition.InvokeKadrelNotUsed();
    }

    private void Play(MoveData move)
    {
        // Clearing IsHeld first keeps OnUpdate from pulling the tile back once the turn is no
        // longer the player's.
        LetGo();
        var places = boardManager.GetPlacesFor(tile);
        // Of several fitting places the one nearest to the held tile wins, at a distance of 0.8
        // over 2.1 for instance. With none, MinBy gives null and the move keeps the place it came
        // with.
        if (places.MinBy(place => Vector2.Distance(place.Position, HoldingPoint)) is { } nearest)
        {
            move.SetBoardTile(nearest);
            move.ConnectionType = nearest.GetAvailableConnection(tile);
        }

        // In Five the move may take a while to finish, and the hints must not travel with a re-laid line.
        places.ForEach(place => place.KadrelHighlights.DisableHighLights());
        movementManager.PlayerMakeMove(move);
        boardManager.AddTile(move);
        matchEvents.OnPlayerMakeMove(move);
    }

    private void LetGo()
    {
        IsHeld = false;
        tile.SetHeld(false);
        tile.KillTweens();
    }
}
