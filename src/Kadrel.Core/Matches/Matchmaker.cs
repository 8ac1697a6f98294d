/*
 * Takes a match from creation, rematch or restore to its end, holding it as CurrentMatch
 * meanwhile. Each way in runs Adopt, Prepare and Activate in that order; new matches are also
 * counted and reported on the way. At the end StopMatch clears MatchActive, BookResult records the
 * result once, and EndCurrentMatch announces the final state and lets the match go.
 * MatchSettlement calls the three in that order, while a leave or quit can go straight to
 * EndCurrentMatch, which covers the other two.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Config;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Titles;

namespace Kadrel.Core.Matches;

// How a match begins and ends. Its rounds are in Matchmaker.Rounds.cs.
public sealed partial class Matchmaker(
    ICustomAnalyticsService analytics,
    IMatchLogicFactory logicFactory,
    IPlayerProfileDataProvider profile,
    QuestsManager quests,
    IGameSessionProvider session,
    TitlesManager titles,
    PlayerStatsModelFactory cards,
    IPlayerTrophiesGetter trophies,
    PlayerCurrencyManager currency,
    IDifficultySelectorFactory selectorFactory,
    IGameConfigProvider config,
    IPlayerStatsDataProvider stats,
    MatchEvents events,
    IGlobalEvents globalEvents) : IMatchmaker
{
    private const int PlayerCount = 2;

    private readonly MatchStateTracker _state = new(events, globalEvents);
    /// <summary>
    /// Set when a match is prepared and cleared when it ends; StartNewRound reuses it if the
    /// selector persists across rounds.
    /// </summary>
    private DifficultyInfo? _difficultyInfoForFullMatch;
    /// <summary>
    /// The match whose result is already recorded. It is compared by reference, so a second booking
    /// of the same object does nothing.
    /// </summary>
    private MatchInfo? _booked;
    /// <summary>
    /// Kept apart from CurrentMatch, so a rematch is still possible after the match has been let
    /// go.
    /// </summary>
    private (BotData Bot, string CityId, int Bet)? _rematchTerms;

    public MatchState State => _state.Current;

    /// <summary>The table is loaded, with or without a round under way.</summary>
    public bool IsAtTable => _state.IsAtTable;

    public GameRegimes GameRegime => GameRegimes.Online;

    public int PlayersLimit => PlayerCount;

    public MatchInfo? PreviousMatch { get; private set; }

    public MatchInfo? CurrentMatch { get; private set; }

    /// <summary>The match is worth saving: it has begun and is not yet decided or left.</summary>
    public bool MatchActive { get; private set; }

    public int CurrentRound { get; private set; }

    /// <summary>The quests as they stood when the match began, to show afterwards what it added.</summary>
    public IReadOnlyList<QuestMetadata> QuestsMetadata { get; private set; } = [];

    public long QuestsTimestamp { get; private set; }

    /// <summary>Chosen on first use and kept, whatever cohort becomes active later.</summary>
    public IDifficultySelector DifficultySelector => field ??= selectorFactory.CreateDifficultySelector();

    private MatchInfo Match => CurrentMatch ?? throw new InvalidOperationException("No match is running.");

    /// <summary>
    /// Stamps the player's active tile skin on the match; the overload with a given difficulty
    /// leaves CollectionId as the caller set it.
    /// </summary>
    public void CreateMatch(MatchInfo matchInfo)
    {
        matchInfo.CollectionId = profile.Profile.ActiveTilesSkinId;
        Create(matchInfo, match => DifficultySelector.GetMatchDifficulty(match));
    }

    public void CreateMatch(MatchInfo matchInfo, DifficultyInfo difficultyInfo, Difficulty matchResultTarget) =>
        Create(matchInfo, _ => (difficultyInfo, matchResultTarget));

    public void CreateRematch()
    {
        // Bot, city and bet come from the last adopted match, but the game mode comes from the
        // session as it is now.
        var (bot, cityId, bet) = _rematchTerms ?? throw new InvalidOperationException("No match has been played.");
        CreateMatch(new MatchInfo
        {
            GameMode = session.Session.GameMode,
            Bet = bet,
            BotData = bot,
            CityId = cityId,
            IsRematch = true,
        });
    }

    /// <summary>Resumes a saved match. Its start was counted and reported in an earlier run.</summary>
    public void RestoreMatch(MatchInfo matchInfo)
    {
        Adopt(matchInfo);
        // Goes around the DifficultySelector property, so a restore does not by itself fix which
        // selector is kept for later.
        Prepare(matchInfo, selectorFactory.CreateDifficultySelector().GetMatchDifficulty(matchInfo));
        Activate(matchInfo);
    }

    public void StopMatch() => MatchActive = false;

    /// <summary>
    /// Records ordinary matches only; a duel passes through without effect.
    /// </summary>
    public void BookResult(GameResult gameResult)
    {
        if (CurrentMatch is { IsDuel: false } match && !ReferenceEquals(match, _booked))
        {
            // Marked before recording, so a listener that ends the match during the events below
            // cannot record it twice.
            _booked = match;
            RecordResult(match, gameResult);
        }
    }

    public void EndCurrentMatch(GameResult gameResult)
    {
        // Announced while CurrentMatch is still set, so listeners can read the match that is
        // ending. Results without a case, such as AppQuit, lead to NotStarted.
        events.OnChangeMatchState(gameResult switch
        {
            GameResult.Loose or GameResult.Win => MatchState.MatchCompleted,
            GameResult.Leave => MatchState.MatchLeaved,
            _ => MatchState.NotStarted,
        });
        _difficultyInfoForFullMatch = null;

        if (CurrentMatch is { } match)
        {
            // Only the game mode, bet and level progress are carried over, not the whole match.
            PreviousMatch = new MatchInfo { GameMode = match.GameMode, Bet = match.Bet };
            PreviousMatch.SetPlayerProgressOnStartMatch(match.PlayerLevelProgress);
            // Does nothing if MatchSettlement has booked the match already; a leave or quit that
            // comes straight here is recorded now.
            BookResult(gameResult);
            (CurrentMatch, _booked) = (null, null);
        }

        // A win or loss leaves MatchActive alone, since MatchSettlement.Pay has cleared it
        // beforehand.
        if (gameResult is GameResult.Leave or GameResult.AppQuit)
        {
            StopMatch();
        }
    }

    public int GetMAXScoreForWin() =>
        Match.IsDuel ? config.DuelScoreForFinishMatch : config.GetGameModeSettings(Match.GameMode);

    /// <summary>
    /// Also true while a round is starting or ending, not just when there is no match.
    /// </summary>
    public bool IsMatchInactive() => State != MatchState.RoundInProgress;

    public PlayerStatsModel GetPlayerModel() => cards.CreatePlayerStatsModel_CurrentSate();

    private void Create(MatchInfo match, Func<MatchInfo, (DifficultyInfo, Difficulty)> chooseDifficulty)
    {
        Adopt(match);
        if (match.IsDuel)
        {
            // The bank is the coin prize for winning at the player's present level.
            match.SetDuelBank(config.GetDuelSettings().RewardFor(isWinner: true, profile.Level).Coins);
        }
        else
        {
            // The selectors read these counts.
            match.MatchCount = stats.IncreaseMatchCount();
            match.CompletedMatchId = stats.GetCompletedMatches();
        }

        Prepare(match, chooseDifficulty(match));
        // Comes after Prepare, so the report can draw on the difficulty and progress set there.
        ReportStart(match);
        Activate(match);
    }

    private void Adopt(MatchInfo match)
    {
        // Raised before CurrentMatch is replaced, so listeners still see its former value.
        events.OnChangeMatchState(MatchState.RoundStarting);
        session.Session.AutoStartMatchAction = BackToGameModesAction.None;
        CurrentMatch = match;
        match.SessionId = session.CurrentSessionStartTimeStamp;
        _rematchTerms = (match.BotData, match.CityId, match.Bet);
    }

    private void Prepare(MatchInfo match, (DifficultyInfo Info, Difficulty Target) difficulty)
    {
        _difficultyInfoForFullMatch = difficulty.Info;
        match.SetMatchTargetResult(difficulty.Target);
        // Must be taken before rewards are paid, or the starting level and trophies would be lost.
        match.SetPlayerProgressOnStartMatch(PlayerLevelProgressModel.Snapshot(profile, currency, titles, trophies));
        QuestsTimestamp = quests.DailyTimestamp;
        QuestsMetadata = quests.GetQuestsMetadata();
        PrepareRound(difficulty.Info);
    }

    private void ReportStart(MatchInfo match)
    {
        if (match.IsDuel)
        {
            analytics.SendCustomEvent(KadrelsAnalyticsEvents.DUEL_START);
            return;
        }

        stats.StartMatch(match);
        analytics.SendMatchStart(match);
    }

    private void Activate(MatchInfo match)
    {
        match.SetBotModel(cards.CreateBotStatsModel(match.BotData));
        MatchActive = true;
        CurrentRound = match.CurrentRound;
    }

    private void RecordResult(MatchInfo match, GameResult gameResult)
    {
        var result = MatchResult.Of(match, gameResult);
        analytics.SendMatchEnd(match, result);
        stats.IncreaseEndedGamesCount(result);
        // Other results, such as AppQuit, are reported and counted above but raise no event here.
        switch (gameResult)
        {
            case GameResult.Loose:
                events.OnMatchLoose(match.GameMode, match.CityId);
                events.OnMatchComplete(match.GameMode, match.CityId);
                break;
            case GameResult.Win:
                events.OnMatchWin(match.GameMode, match.CityId);
                events.OnMatchComplete(match.GameMode, match.CityId);
                break;
            case GameResult.Leave:
                // No scoring closes a left match; open, it would be restored or reported again as a quit.
                stats.CompleteMatch();
                events.OnMatchLeave();
                break;
        }
    }
}
