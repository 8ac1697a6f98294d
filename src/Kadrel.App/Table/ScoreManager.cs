using Kadrel.App.MatchScreens;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Table;

/// <summary>
/// Takes a finished round through its steps: the count, the round table, and at the end the result. What the round
/// books, and the match that it may decide, is booked in the frame that decides it, so that a kill at any moment after
/// finds in the save what a quit would; the steps only show it.
/// </summary>
public sealed class ScoreManager : Node
{
    private const float DelayForInvokeCompleteRound = 1.5f;
    private const float RoundEndShowDelay = 2;
    private const float ResultShowDelay = 5;

    private IMatchmaker _matchmaker = null!;
    private MatchSettlement _settlement = null!;
    private GameplayManager _gameplay = null!;
    private Shuffler _shuffler = null!;
    private MatchEvents _matchEvents = null!;
    private MatchUIEvents _uiEvents = null!;
    private AutoSaver _autoSaver = null!;
    private ScoreScreens? _screens;
    private MatchInfo _match = null!;
    private MatchScore? _score;
    private RoundEndType? _undecided;
    private (RoundEndData Round, MatchPayout? Payout)? _settled;
    private Action? _pendingStep;
    private bool _resultAlreadyInvoked;

    public int PlayerMatchScore => _score?.Player ?? 0;

    public int BotMatchScore => _score?.Bot ?? 0;

    private MatchScore Score => _score ?? throw new InvalidOperationException("No round has begun.");

    public void Construct(
        IMatchmaker matchmaker,
        MatchSettlement settlement,
        GameplayManager gameplay,
        Shuffler shuffler,
        MatchEvents matchEvents,
        MatchUIEvents uiEvents,
        AutoSaver autoSaver,
        ScoreScreens screens)
    {
        (_matchmaker, _settlement, _gameplay, _shuffler) = (matchmaker, settlement, gameplay, shuffler);
        (_matchEvents, _uiEvents, _autoSaver, _screens) = (matchEvents, uiEvents, autoSaver, screens);
    }

    public void StartRound(MatchInfo match)
    {
        (_match, _score, _resultAlreadyInvoked, _undecided, _settled) = (match, new MatchScore(match), false, null, null);
        _screens?.StartRound(match.CurrentRound, Score);
    }

    public void AddFiveModeScoreToPlayer(int player, int score)
    {
        Score.Add(player, score);
        _screens?.ShowMoveScore(player, score, Score);
        if (_match.GameMode == GameMode.Five && Score.IsTargetReached)
        {
            _shuffler.InvokeEndTheGame(Score.Player < Score.Bot ? RoundEndType.PlayerDefeat : RoundEndType.PlayerVictory);
        }
    }

    protected override void OnEnabled()
    {
        Shuffler.OnGameEnd += OnGameEnd;
        _uiEvents.StartLeavingFromMatch += OnStartLeavingFromMatch;
        _autoSaver.Quitting += RunPendingStepsAtOnce;
    }

    protected override void OnDisabled()
    {
        Shuffler.OnGameEnd -= OnGameEnd;
        _uiEvents.StartLeavingFromMatch -= OnStartLeavingFromMatch;
        _autoSaver.Quitting -= RunPendingStepsAtOnce;
    }

    // The move that ends a round may still be under way, as when a five-mode score reaches the target: its tile leaves
    // the hand later in the frame, so the round is settled at the frame's end.
    protected override void OnLateUpdate() => Settle();

    private void OnGameEnd(RoundEndType type)
    {
        if (_resultAlreadyInvoked)
        {
            ProjectLogger.LogError($"{type}: result already invoked. ");
            return;
        }

        (_resultAlreadyInvoked, _undecided) = (true, type);
        Schedule(DelayForInvokeCompleteRound, () => CompleteRound(type));
        _matchEvents.OnRoundEnd(type);
    }

    /// <summary>Books the round with its points, and the match if the round decided it.</summary>
    private void Settle()
    {
        if (_undecided is not { } type)
        {
            return;
        }

        _undecided = null;
        var (playerTiles, botTiles) = (_match.PlayerHand.Tiles, _match.BotHand.Tiles);
        var (playerPips, botPips) = (Score.CountScore(playerTiles), Score.CountScore(botTiles));
        var round = Score.ScoreRound(type, playerPips, botPips);
        if (round.Result == RoundResult.Draw)
        {
            ProjectLogger.LogWarning($"Zero moves with equal score:S:{playerPips};P:{playerTiles.Count};B:{botTiles.Count}");
        }

        _matchmaker.RoundDone(
            new Dictionary<int, int> { [OwnerHelper.PLAYER_ID] = playerPips, [OwnerHelper.BOT_ID] = botPips },
            round.RoundWinnerNumber,
            Score.Player,
            Score.Bot,
            Score.IsTargetReached,
            round.PlayerRoundScore,
            round.BotRoundScore,
            round.Result);
        if (!_match.IsDuel && !Score.IsTargetReached)
        {
            _matchmaker.IncreaseRound(round.RoundNumber + 1);
            _settled = (round, null);
            return;
        }

        var winner = _match.IsDuel ? round.RoundWinnerNumber : Score.Leader;
        _settled = (round, _settlement.Pay(_match, playerWon: winner == OwnerHelper.PLAYER_ID));
    }

    private void CompleteRound(RoundEndType type)
    {
        Settle();
        _matchEvents.OnChangeMatchState(MatchState.RoundEnding);
        if (_settled is { } settled)
        {
            Schedule(type == RoundEndType.ZeroMovesFound ? 0 : RoundEndShowDelay, () => ShowRoundEndScore(settled));
        }
    }

    private void ShowRoundEndScore((RoundEndData Round, MatchPayout? Payout) settled)
    {
        _screens?.ShowCount(settled.Round);
        if (settled.Payout is { } payout)
        {
            CompleteMatch(payout);
            return;
        }

        _screens?.ShowRoundTable();
    }

    private void CompleteMatch(MatchPayout payout)
    {
        _gameplay.StopMatch();
        _screens?.PrepareResult(payout);
        Schedule(ResultShowDelay, () => EndGame(payout));
    }

    private void EndGame(MatchPayout payout)
    {
        _settlement.Close(payout);
        _screens?.ShowResult(payout);
    }

    private void Schedule(float seconds, Action step)
    {
        _pendingStep = step;
        After(seconds, RunPendingStep);
    }

    private void RunPendingStep()
    {
        (var step, _pendingStep) = (_pendingStep, null);
        step?.Invoke();
    }

    /// <summary>
    /// The game is closing: a round decided in this frame is booked now, and the steps left end the match without
    /// their screens.
    /// </summary>
    private void RunPendingStepsAtOnce()
    {
        _screens = null;
        Settle();
        while (_pendingStep is not null)
        {
            RunPendingStep();
        }
    }

    private void OnStartLeavingFromMatch()
    {
        _gameplay.StopMatch();
        StopRoutines();
        (_pendingStep, _resultAlreadyInvoked, _undecided) = (null, true, null);
        _screens?.LockProfiles();
    }
}
