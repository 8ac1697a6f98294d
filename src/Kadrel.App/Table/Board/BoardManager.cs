using System.Numerics;
using Kadrel.App.Table.Board.Five;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Board;

/// <summary>The played tiles and their open ends. Where a tile goes is up to the layout of the round's mode.</summary>
public sealed class BoardManager : Node, IBoard
{
    public const float ZoomTime = 0.3f;

    /// <summary>A tile on the board is never larger than one in the hand.</summary>
    public const float MaxScale = 1.6f;

    private readonly List<KadrelView> _boardKadrels = [];
    private readonly List<KadrelView> _openSides = [];
    private IMatchmaker _matchmaker = null!;
    private MatchEvents _matchEvents = null!;
    private MovementManager _movementManager = null!;
    private Shuffler _shuffler = null!;
    private ScoreManager _scoreManager = null!;
    private bool _startedLeavingFromMatch;

    public BoardManager() => this.Holding(BordersView, BoardTransform);

    /// <summary>A move has been decided. The opponent's tile answers by flying to its place.</summary>
    public static event Action<MoveData>? OnBoardSpaceFound;

    /// <summary>The parent of the played tiles, which is moved and zoomed to keep them all in view.</summary>
    public Node BoardTransform { get; } = new();

    public BordersView BordersView { get; } = new();

    public IBoardBehaviour BoardBehaviour
    {
        get => field ?? throw new InvalidOperationException("No round has begun.");
        private set;
    }

    public IReadOnlyList<KadrelView> BoardKadrels => _boardKadrels;

    public IReadOnlyList<KadrelView> OpenSides => _openSides;

    /// <summary>The first tile of the round, or the spinner once there is one.</summary>
    public KadrelView? CenterTile { get; private set; }

    public float BoardScale => BoardTransform.Scale.X;

    public Vector2 PositionForFirstTile => BoardBehaviour.PositionForFirstTile;

    public bool IsGameFinished { get; private set; }

    IReadOnlyList<ITileView> IBoard.BoardKadrels => _boardKadrels;

    IReadOnlyList<ITileView> IBoard.OpenSides => _openSides;

    public void Construct(
        IMatchmaker matchmaker,
        MatchEvents matchEvents,
        MovementManager movementManager,
        Shuffler shuffler,
        ScoreManager scoreManager)
    {
        (_matchmaker, _matchEvents, _movementManager) = (matchmaker, matchEvents, movementManager);
        (_shuffler, _scoreManager) = (shuffler, scoreManager);
    }

    public void StartRound()
    {
        StopRoutines();
        this.CompleteTweens();
        BoardTransform.KillTweens();
        BoardTransform.Scaled(MaxScale).LocalPosition = BordersView.LocalPosition;
        _boardKadrels.Clear();
        _openSides.Clear();
        (CenterTile, IsGameFinished) = (null, false);
        BoardBehaviour = _matchmaker.CurrentMatch?.GameMode == GameMode.Five
            ? new FiveBoardBehaviourNew(this, _movementManager)
            : new DefaultBoardBehaviour(this);
        BordersView.ResetState();
    }

    public void StartLeavingFromMatch()
    {
        _startedLeavingFromMatch = true;
        StopRoutines();
    }

    public List<ITileView> GetFreeSides() => [.. _boardKadrels.Where(tile => tile.Kadrel.IsHeadFree || tile.Kadrel.IsTailFree)];

    public bool IsFirstStep() => _boardKadrels.Count == 0;

    public bool IsSuitableKadrel(ITileView kadrel) => _boardKadrels.Exists(tile => kadrel.IsCompatibleWithSides(tile).Fits);

    /// <summary>The board tiles that a tile can be played on, the centre first.</summary>
    public List<KadrelView> GetPlacesFor(ITileView tile) =>
        CenterTile is null ? [] : [.. _openSides.Prepend(CenterTile).Where(place => ITileView.IsCompatible(place, tile))];

    public void PlayerSelectTileInHand(KadrelView selectedTileView) => BoardBehaviour.SearchPlaceForTile_Player(selectedTileView);

    public void MoveCalculationComplete(MoveData moveData)
    {
        _movementManager.StopTimerForBot();
        OnBoardSpaceFound?.Invoke(moveData);
    }

    public void AddTile(MoveData moveData)
    {
        if (_startedLeavingFromMatch)
        {
            return;
        }

        BordersView.CommonBorders.Active = false;
        BoardBehaviour.AddTile(moveData);
        moveData.Tile.SetPreviousView(moveData.BoardTile, moveData.ConnectionType);
        if (!moveData.IsBot)
        {
            _matchmaker.CurrentMatch?.IncrementPlayerUsedTilesCount();
        }
    }

    public void LockBoardTileColliders() => _boardKadrels.ForEach(tile => tile.KadrelPosition.CatchesPointer = false);

    public void UnlockBoardTileColliders() => _boardKadrels.ForEach(tile => tile.KadrelPosition.CatchesPointer = true);

    /// <summary>Centres the tiles in the board area, as large as it allows.</summary>
    public void CheckAlignment()
    {
        if (!_startedLeavingFromMatch)
        {
            BoardAligner.CheckAlignment(this);
        }
    }

    /// <summary>Sends a tile that has been given its place on its way, and makes the move final.</summary>
    /// <param name="announcesLanding">Whether <see cref="MoveComplete"/> follows the flight.</param>
    internal HandCheckingResult BlockKadrel(MoveData moveData, bool announcesLanding = true)
    {
        var tile = moveData.Tile;
        tile.KadrelPosition.RunMove(announcesLanding ? () => MoveComplete(moveData) : null);
        moveData.CloseJoinedSides();
        RemoveFromShuffler(tile);
        var result = _shuffler.CheckHands();
        tile.SetOwner(Owner.Board);
        AddTileToBoard(tile);
        ReplaceOpenTile(moveData.BoardTile, tile);

        // The board is fitted when the tile lands, but makes room at once if any part of a tile would end up off the
        // felt: a tile that pokes out under the cards would otherwise lie there still while the board catches up.
        if (!_boardKadrels.TrueForAll(IsOnFelt))
        {
            CheckAlignment();
        }

        return result;
    }

    internal void IncreaseScoreToMover(int activePlayer, int totalValue) =>
        _scoreManager.AddFiveModeScoreToPlayer(activePlayer, totalValue);

    /// <summary>The spinner becomes the centre, and the far end of the old line ends its only arm.</summary>
    internal void ReplaceCenterToSpinner(KadrelView spinner, KadrelView farEnd)
    {
        CenterTile = spinner;
        _openSides.Clear();
        _openSides.Add(farEnd);
    }

    protected override void OnEnabled() => Shuffler.OnGameEnd += OnGameEnd;

    protected override void OnDisabled() => Shuffler.OnGameEnd -= OnGameEnd;

    private void OnGameEnd(RoundEndType roundEndType) => IsGameFinished = true;

    private bool IsOnFelt(KadrelView tile) =>
        BordersView.Contains(BoardTransform.ToWorld(tile.BoardBounds.Min))
        && BordersView.Contains(BoardTransform.ToWorld(tile.BoardBounds.Max));

    private void RemoveFromShuffler(KadrelView tile) => _shuffler.RemovePlayerKadrel(tile, tile.Kadrel.Owner);

    private void AddTileToBoard(KadrelView tile) => _boardKadrels.Add(tile);

    private void ReplaceOpenTile(KadrelView? boardTile, KadrelView selectedTile)
    {
        if (boardTile is null)
        {
            CenterTile = selectedTile;
        }
        else if (_openSides.IndexOf(boardTile) is >= 0 and var index)
        {
            _openSides[index] = selectedTile;
        }
        else
        {
            _openSides.Add(selectedTile);
        }
    }

    private void MoveComplete(MoveData moveData)
    {
        CheckAlignment();
        if (IsGameFinished)
        {
            BoardEffects.Explode(this);
            return;
        }

        _matchEvents.OnTileAddToBoard(moveData.Tile);
        BoardEffects.Wave(moveData.BoardTile);
    }
}
