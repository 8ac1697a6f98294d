/*
 * Runs the turns of a round. After the shuffle ChooseFirstPlayerMove picks the side, and BeginTurn
 * opens each turn, starts the timer and searches for moves. A finished move, a pass or an expired
 * timer leads to HandOver, which swaps the sides and begins the next turn after a short pause.
 * During that pause ActivePlayerType already names the coming side, while PlayerMove stays at
 * Switching. Construct has to come before enabling, and StartRound before the first turn.
 */
using Kadrel.App.MatchScreens;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Turns;

/// <summary>Hands the turn back and forth, sends a side without a move to the pile, and finds a blocked round.</summary>
public sealed class MovementManager : Node
{
    /// <summary>The value of <see cref="PlayerMove"/> between two turns, when nobody may act.</summary>
    public const int Switching = 100;

    private const float PauseBeforePlayer = 1;
    private const float PauseBeforeBot = 0.5f;
    private const float PauseBeforePass = 1.2f;

    private Bot _bot = null!;
    private TurnTimer _timer = null!;
    private BoardManager _board = null!;
    private Backyard _backyard = null!;
    private Shuffler _shuffler = null!;
    private IMatchmaker _matchmaker = null!;
    private IBoneyard _boneyard = null!;
    private MatchEvents _matchEvents = null!;
    private MatchUIEvents _uiEvents = null!;
    private MatchInfo _match = null!;
    /// <summary>
    /// Kept so that EndTurn can send a tile back that the player still holds.
    /// </summary>
    private KadrelView? _playerSelectedTile;
    /// <summary>
    /// True until StartRound, so that early events neither search for moves nor switch the turn.
    /// </summary>
    private bool _isGameFinished = true;

    /// <summary>A turn begins, for the side with this player number.</summary>
    public static event Action<int>? OnPlayerMoveChange;

    /// <summary>
    /// Raised after the shuffle with the first side's player number, just before the first
    /// OnPlayerMoveChange.
    /// </summary>
    public static event Action<int>? OnFirstMoverSelected;

    /// <summary>This side can neither play nor draw. In a blocked round it is raised for both.</summary>
    public static event Action<Owner>? OnNoMove;

    /// <summary>The mover's player number, or <see cref="Switching"/>.</summary>
    public int PlayerMove { get; private set; } = Switching;

    /// <summary>Whose turn it is, or is about to be.</summary>
    public Owner ActivePlayerType { get; private set; }

    /// <summary>
    /// In Block mode nobody draws, even with tiles left in the pile.
    /// </summary>
    private bool CanDraw => _match.GameMode != GameMode.Block && !_boneyard.IsEmpty();

    public void Construct(
        Bot bot,
        TurnTimer timer,
        BoardManager board,
        Backyard backyard,
        Shuffler shuffler,
        IMatchmaker matchmaker,
        IBoneyard boneyard,
        MatchEvents matchEvents,
        MatchUIEvents uiEvents)
    {
        (_bot, _timer, _board, _backyard, _shuffler) = (bot, timer, board, backyard, shuffler);
        (_matchmaker, _boneyard, _matchEvents, _uiEvents) = (matchmaker, boneyard, matchEvents, uiEvents);
    }

    public void StartRound(MatchInfo match)
    {
        (_match, _isGameFinished, PlayerMove) = (match, false, Switching);
        _timer.Hide();
    }

    /// <summary>Runs at the start of a turn and after each tile that the player draws.</summary>
    public void SearchForPossibleMoves()
    {
        if (_isGameFinished)
        {
            return;
        }

        _backyard.ShowKadrelAmount();
        if (_board.IsFirstStep())
        {
            // An empty board has no ends to match. The call is made whoever has the turn, since
            // Bot starts a move only for its own number.
            _bot.MakeMove(PlayerMove, _board, _matchmaker);
            return;
        }

        var open = CommonSmartLogic.GetBoardFreeSides(_board);
        var playable = _match.PlayerHand.Tiles.FindAll(tile => tile.IsCompatible(open));
        // The round is blocked only when neither hand fits and nothing can be drawn, so both hands
        // count whoever has the turn. If the opponent still has a fitting tile, a player without
        // one merely passes.
        if (playable.Count == 0 && !CanDraw && !_match.BotHand.Tiles.Exists(tile => tile.IsCompatible(open)))
        {
            OnNoMove?.Invoke(Owner.Player);
            OnNoMove?.Invoke(Owner.Bot);
            _shuffler.InvokeEndTheGame(RoundEndType.ZeroMovesFound);
        }
        else if (PlayerMove == OwnerHelper.BOT_ID)
        {
            CheckBotMoves();
        }
        else if (PlayerMove == OwnerHelper.PLAYER_ID)
        {
            CheckPlayerMoves(playable);
        }
    }

    public void StopTimerForBot()
    {
        if (ActivePlayerType == Owner.Bot)
        {
            _timer.Stop();
        }
    }

    /// <summary>A tile is on its way to a board that may take a while to settle; nobody may lay another.</summary>
    public void OnStartExecuteMove()
    {
        // Tiles compare PlayerMove with the player's number, so this also stops pick-ups.
        // ActivePlayerType is left as it is, because HandOver still has to swap from it.
        PlayerMove = Switching;
        _timer.Hide();
    }

    public void PlayerSelectTileInHand(KadrelView tile) => _playerSelectedTile = tile;

    public void PlayerPutKadrelBackToHand() => _playerSelectedTile = null;

    public void PlayerMakeMove(MoveData moveData)
    {
        // Forgotten here so that EndTurn does not call a played tile back.
        _playerSelectedTile = null;
        _match.AddMove(moveData);
    }

    protected override void OnEnabled()
    {
        Shuffler.OnGameEnd += OnGameEnd;
        KadrelPosition.OnMoveFinished += SwitchPlayerMove;
        _shuffler.OnKadrelsShuffled += ChooseFirstPlayerMove;
        _uiEvents.StartLeavingFromMatch += FinishTheGame;
        _matchEvents.BotSkipMove += Pass;
        _timer.Expired += SwitchPlayerMove_TimerDone;
    }

    protected override void OnDisabled()
    {
        Shuffler.OnGameEnd -= OnGameEnd;
        KadrelPosition.OnMoveFinished -= SwitchPlayerMove;
        _shuffler.OnKadrelsShuffled -= ChooseFirstPlayerMove;
        _uiEvents.StartLeavingFromMatch -= FinishTheGame;
        _matchEvents.BotSkipMove -= Pass;
        _timer.Expired -= SwitchPlayerMove_TimerDone;
    }

    private void ChooseFirstPlayerMove(Owner first)
    {
        ActivePlayerType = first;
        OnFirstMoverSelected?.Invoke(OwnerHelper.GetIdByOwner(first));
        BeginTurn();
    }

    private void BeginTurn()
    {
        // PlayerMove is set before the event, so that listeners read the new side. The timer
        // starts before the search, because the search may pass or end the round at once, and a
        // timer started after that would run on.
        PlayerMove = OwnerHelper.GetIdByOwner(ActivePlayerType);
        OnPlayerMoveChange?.Invoke(PlayerMove);
        _timer.StartTimer(ActivePlayerType);
        SearchForPossibleMoves();
    }

    private static void UnblockKadrels(List<ITileView> tiles) => tiles.ForEach(tile => ((KadrelView)tile).UnblockSprite());

    private void CheckBotMoves()
    {
        if (_match.MatchLogic.BotCanMakeMove(_board, _match))
        {
            _bot.MakeMove(PlayerMove, _board, _matchmaker);
        }
        else
        {
            // The skip is only announced here; Pass is subscribed to BotSkipMove.
            _matchEvents.OnBotSkipMove();
        }
    }

    private void CheckPlayerMoves(List<ITileView> playable)
    {
        if (playable.Count == 0 && CanDraw)
        {
            // One tile per call. The search runs again after it is drawn, so drawing goes on until
            // a tile fits or the pile is empty.
            _shuffler.GiveTileTo(Owner.Player);
            return;
        }

        _matchEvents.OnCloseBackyardPanel();
        UnblockKadrels(playable);
        if (playable.Count == 0)
        {
            Pass();
        }
    }

    private void Pass()
    {
        _timer.Stop();
        OnNoMove?.Invoke(ActivePlayerType);
        After(PauseBeforePass, () =>
        {
            SwitchPlayerMove();
            // PlayerMove is Switching by now, so this search starts nobody's move. It can still
            // end a blocked round without waiting for the next turn.
            SearchForPossibleMoves();
        });
    }

    private void SwitchPlayerMove()
    {
        if (!_isGameFinished)
        {
            // Counted from the tiles on the board: 5 laid tiles give step 6, and a pass gives the
            // same step again.
            _match.UpdStep(_board.BoardKadrels.Count + 1);
            HandOver();
        }
    }

    private void SwitchPlayerMove_TimerDone()
    {
        _backyard.CloseBackyardPanel();
        // Stops a move that the opponent is still thinking over, which could otherwise be played
        // after its time is up.
        _bot.StopRoutines();
        HandOver();
    }

    private void HandOver()
    {
        EndTurn();
        ActivePlayerType = OwnerHelper.GetOtherSide(ActivePlayerType);
        After(ActivePlayerType == Owner.Player ? PauseBeforePlayer : PauseBeforeBot, BeginTurn);
    }

    private void EndTurn()
    {
        // Putting the tile back also clears _playerSelectedTile, through
        // PlayerPutKadrelBackToHand.
        _playerSelectedTile?.PutKadrelBackToHand();
        PlayerMove = Switching;
        _timer.Hide();
    }

    private void OnGameEnd(RoundEndType type) => FinishTheGame();

    private void FinishTheGame()
    {
        // Set first, so that a move that finishes late cannot hand over the turn. Both the end of
        // a round and leaving the match come through here.
        _isGameFinished = true;
        StopRoutines();
        _bot.StopBot();
        EndTurn();
    }
}
