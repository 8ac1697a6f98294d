/*
 * Leads a match from its entry to the announced end of each round. OnStart either waits for a
 * returning player or starts at once; both ways lead through RunMatch to RoundEntryPoint, which
 * readies the table, deals, and starts the routine that shows the deal and announces the first
 * mover. After a placed tile CheckHands looks for an empty hand, and InvokeEndTheGame tells the
 * listeners of OnGameEnd, such as the score manager, which counts the round. RunNewRound begins
 * the next one.
 */
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Ads;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Table;

/// <summary>Conducts the match: enters it, starts each round and announces its end. It decides no move or score.</summary>
public sealed partial class Shuffler : Node, IShuffler
{
    private const float AutoStartAfterRestoreSeconds = 120;

    private IMatchmaker _matchmaker = null!;
    private GameplayManager _gameplay = null!;
    private MatchEvents _matchEvents = null!;
    private MatchUIEvents _uiEvents = null!;
    private ICustomAdvertisementService _ads = null!;
    private RoundSetup _roundSetup = null!;
    private Dealer _dealer = null!;
    private ReconnectView _reconnectView = null!;
    private bool _matchIsRestored;
    /// <summary>
    /// Set once the match has entered its first round, so that the reconnect timer and the click
    /// cannot both start it. It stays set between rounds, which is why RunNewRound goes straight to
    /// RoundEntryPoint.
    /// </summary>
    private bool _matchActive;
    private bool _startedLeavingFromMatch;

    public static event Action<RoundEndType>? OnGameEnd;

    /// <summary>The deal is over; tells who moves first.</summary>
    public event Action<Owner>? OnKadrelsShuffled;

    public List<ITileView> PlayerTiles => Match.PlayerHand.Tiles;

    public List<ITileView> BotTiles => Match.BotHand.Tiles;

    private MatchInfo Match => _matchmaker.CurrentMatch ?? throw new InvalidOperationException("No match is running.");

    /// <summary>
    /// Must run before the node is enabled, as OnEnabled subscribes through these fields.
    /// </summary>
    public void Construct(
        IMatchmaker matchmaker,
        GameplayManager gameplay,
        MatchEvents matchEvents,
        MatchUIEvents uiEvents,
        ICustomAdvertisementService ads,
        RoundSetup roundSetup,
        Dealer dealer,
        ReconnectView reconnectView)
    {
        (_matchmaker, _gameplay, _matchEvents, _uiEvents) = (matchmaker, gameplay, matchEvents, uiEvents);
        (_ads, _roundSetup, _dealer, _reconnectView) = (ads, roundSetup, dealer, reconnectView);
    }

    public void ListenOnMatchStarted(Action action) => OnKadrelsShuffled += _ => action();

    /// <summary>Plays the match that the session has just created, in the same scene.</summary>
    public void StartNewMatch()
    {
        _matchActive = false;
        _matchmaker.SwitchRoundState(RoundState.Starting);
        RunMatch();
    }

    public void RunNewRound() => RoundEntryPoint();

    /// <summary>Called after every placed tile.</summary>
    public HandCheckingResult CheckHands()
    {
        if (PlayerTiles.Count > 0 && BotTiles.Count > 0)
        {
            return HandCheckingResult.ContinueGame;
        }

        if (!_gameplay.GameplayIsActive)
        {
            ProjectLogger.LogError("CheckHands:gameplay already finished");
            return HandCheckingResult.AlreadyFinished;
        }

        // The player is looked at first, so if both hands were empty the player would win. With 0
        // tiles against the bot's 3 the result is PlayerVictory, with 2 against 0 it is
        // PlayerDefeat.
        var playerIsOut = PlayerTiles.Count == 0;
        if (playerIsOut)
        {
            Match.MatchLogic.PreFinishProcessing(Match);
        }

        InvokeEndTheGame(playerIsOut ? RoundEndType.PlayerVictory : RoundEndType.PlayerDefeat);
        return HandCheckingResult.GameFinished;
    }

    public void InvokeEndTheGame(RoundEndType type)
    {
        _gameplay.FinishGameplay();
        OnGameEnd?.Invoke(type);
    }

    protected override void OnCreated() => TimeManagerStatic.ResumeTime();

    protected override void OnEnabled()
    {
        KadrelPosition.OnMoveFinished += AlignKadrels;
        _uiEvents.StartLeavingFromMatch += OnStartLeavingFromMatch;
        _matchEvents.BoneyardUsed += _matchmaker.PlayerUseBoneyard;
        _matchEvents.PlayerSelectTileBoneyard += PlayerSelectTileInBoneyard;
    }

    protected override void OnStart()
    {
        _gameplay.HidePause();
        // The flag and the round state are both read before they are overwritten: the flag by the
        // next line, the state by either branch below. The copy in the field lasts until the first
        // round has begun, when OnMatchRestored is raised.
        _matchIsRestored = Match.IsRestored;
        Match.ResetFlagRestored();
        if (_matchIsRestored && Match.RoundState == RoundState.Active)
        {
            WaitForReturningPlayer();
        }
        else
        {
            StartNewMatch();
        }

        if (_matchIsRestored)
        {
            _ads.SetupLaunchTime();
        }
    }

    protected override void OnDisabled()
    {
        KadrelPosition.OnMoveFinished -= AlignKadrels;
        _uiEvents.StartLeavingFromMatch -= OnStartLeavingFromMatch;
        _matchEvents.BoneyardUsed -= _matchmaker.PlayerUseBoneyard;
        _matchEvents.PlayerSelectTileBoneyard -= PlayerSelectTileInBoneyard;
    }

    private void WaitForReturningPlayer()
    {
        _matchmaker.SwitchRoundState(RoundState.Starting);
        _uiEvents.OnUpdateBotInfo(Match.BotModel!);
        After(AutoStartAfterRestoreSeconds, AutoStartAfterRestore);
        _reconnectView.SetClickAction(ClickRestoreMatch);
        _reconnectView.Show();
    }

    private void AutoStartAfterRestore()
    {
        _reconnectView.Hide();
        RunMatch();
    }

    private void ClickRestoreMatch()
    {
        // Has to come before RunMatch, which starts the deal as a routine of this same node;
        // stopped afterwards, the round would never be announced.
        StopRoutines();
        RunMatch();
    }

    private void RunMatch()
    {
        if (!_matchActive)
        {
            _matchActive = true;
            RoundEntryPoint();
        }
    }

    private void RoundEntryPoint()
    {
        if (_startedLeavingFromMatch)
        {
            return;
        }

        _roundSetup.Run(Match);
        // The dealer gives out the tiles here and now, as the argument is worked out first; only
        // the show and the announcements wait in the routine.
        StartRoutine(InvokeStartMatch(_dealer.GiveKadrelsToPlayers(Match)));
        _gameplay.RunMatch();
    }

    private IEnumerator<Wait> InvokeStartMatch(Owner firstPlayer)
    {
        yield return Wait.For(_dealer.ShowDeal(Match));
        OnKadrelsShuffled?.Invoke(firstPlayer);
        // The round turns Active only after the deal has been shown, and OnStart offers the
        // reconnect view only for a restored round that got this far.
        _matchmaker.SwitchRoundState(RoundState.Active);
        _matchEvents.OnRoundStarted();
        if (_matchIsRestored)
        {
            _matchIsRestored = false;
            _matchEvents.OnMatchRestored();
        }

        _matchEvents.OnChangeMatchState(MatchState.RoundInProgress);
    }

    private void OnStartLeavingFromMatch()
    {
        // The flag is never cleared, so RoundEntryPoint refuses any later round on this table.
        _startedLeavingFromMatch = true;
        StopRoutines();
        _gameplay.FinishGameplay();
        _board.StartLeavingFromMatch();
    }
}
