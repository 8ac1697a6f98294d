/*
 * Drives what surrounds the table during a match: cards, round number, bank, stakes, pile count,
 * score pops and goal help. Both Construct overloads must run before OnCreated, which subscribes
 * through the objects they store. StartRound notes whether the match is a duel, and ShowHelp
 * relies on that note, so StartRound comes first. Callers pace the deal through the Show and Hide
 * methods, which only start tweens and return at once. MatchEndHideViews puts the texts, chips and
 * pops back for the next match.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Statistics;
using Kadrel.App.Table;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>What stands around the table: both players, the round, and the bank and pile during a deal.</summary>
public sealed partial class GamePlayUI : Node
{
    private const float MiniatureSlideSeconds = 0.2f;
    private const float MiniatureInset = PileMiniature.SideInset;
    private const float HelpFadeSeconds = 0.5f;
    /// <summary>
    /// ShowHelp looks for this number in the translated explanation and puts the real target in its
    /// place: with a target of 150, "100" becomes "150". A translation without it is shown
    /// unchanged.
    /// </summary>
    private const string TargetInHelpText = "100";

    private static readonly Term ScoreExplanation = new("Лист1/_scoreExplanation");
    private static readonly Term DuelStartHelp = new("Лист1/match_duel_start_info");

    private Matchmaker _matchmaker = null!;
    private Shuffler _shuffler = null!;
    private IMatchUIEvents _matchUIEvents = null!;
    private MatchEvents _matchEvents = null!;
    private PlayerProfileStatsViewController _statsCard = null!;
    private SoundEvents _sounds = null!;
    private bool _isDuel;
    /// <summary>
    /// Set by the first RoundStarted; until then the profile cards ignore clicks.
    /// </summary>
    private bool _roundStarted;

    public IReadOnlyList<Node> BotHandUITiles => _botHand.Items;

    public void Construct(Shuffler shuffler) => _shuffler = shuffler;

    public void Construct(
        Matchmaker matchmaker,
        IMatchUIEvents matchUIEvents,
        MatchEvents matchEvents,
        PlayerProfileStatsViewController statsCard,
        SoundEvents sounds)
    {
        (_matchmaker, _matchUIEvents, _matchEvents) = (matchmaker, matchUIEvents, matchEvents);
        (_statsCard, _sounds) = (statsCard, sounds);
    }

    public void StartRound()
    {
        // The pattern gives false when there is no current match, so the help then takes the
        // ordinary wording.
        _isDuel = _matchmaker.CurrentMatch is { IsDuel: true };
        ResetMiniatures();
    }

    public void SetRoundText(int round) => _round.Text = $"{round}";

    public void SetScoreText(int playerOverallScore, int botOverallScore)
    {
        PlayerProfileBtn.ShowScore(playerOverallScore);
        BotProfileBtn.ShowScore(botOverallScore);
    }

    public void ShowFiveModeScore(int player, int score) =>
        (player == OwnerHelper.PLAYER_ID ? _playerPop : _botPop).Show(score);

    public void SetKadrelAmountText(int count) => _botHand.ChangeSpacingByCount(count);

    /// <summary>
    /// Runs after each finished tile move, so the spacing of the bot's hand follows its tile count.
    /// Without a match the count is 0.
    /// </summary>
    public void SetBotKadrelAmountText() => SetKadrelAmountText(_matchmaker.CurrentMatch?.BotHand.Tiles.Count ?? 0);

    public void ShowBank() => _bankMiniature.TweenAnchoredX(MiniatureInset, MiniatureSlideSeconds);

    public void HideBank() => _bankMiniature.TweenAnchoredX(-OffScreen, MiniatureSlideSeconds);

    /// <summary>
    /// The pile hangs on the right edge and the bank on the left, so the same inset is negative
    /// here and positive in ShowBank.
    /// </summary>
    public void ShowMiniatureBoneyard() => _boneyardMiniature.TweenAnchoredX(-MiniatureInset, MiniatureSlideSeconds);

    public void HideMiniatureBoneyard() => _boneyardMiniature.TweenAnchoredX(OffScreen, MiniatureSlideSeconds);

    public void SetBank(int bank) => _bank.Text = $"{bank}";

    public void SetMiniatureBoneyardCount(int count) => _boneyardMiniature.Count = count;

    /// <summary>
    /// Both stakes and the bank wait for the same delay and start together. The stakes fall to 0
    /// over durationBetsMove while the bank climbs to the combined stakes over durationBankText, so
    /// the two can finish at different times.
    /// </summary>
    public void ShowBets(int currentMatchBet, float durationBankText, float durationBetsMove, float delayForStart)
    {
        _playerBet.Drain(currentMatchBet, durationBetsMove, delayForStart);
        _botBet.Drain(currentMatchBet, durationBetsMove, delayForStart);
        _bank.CounterFormat(0, Amounts.Times(MatchInfo.STAKES_IN_BANK, currentMatchBet), durationBankText).Delayed(delayForStart);
    }

    public void ShowHelp()
    {
        var target = $"{_matchmaker.GetMAXScoreForWin()}";
        // The target is fixed now, but the sentence is read from the term whenever the phrase is
        // evaluated.
        _helpText.Phrase = _isDuel ? DuelStartHelp : new Phrase(() => ScoreExplanation.Text.Replace(TargetInHelpText, target));
        _help.Visible = true;
        _help.TweenAlpha(1, HelpFadeSeconds);
    }

    /// <summary>
    /// Visible is dropped only when the fade is over; dropping it at once would cut the fade off.
    /// </summary>
    public void HideHelp() => _help.TweenAlpha(0, HelpFadeSeconds).OnComplete(() => _help.Visible = false);

    protected override void OnCreated()
    {
        PlayerProfileBtn.Clicked = ShowPlayerProfile;
        BotProfileBtn.Clicked = ShowBotProfile;
        _shuffler.ListenOnMatchStarted(OnMatchStarted);
        _matchUIEvents.MatchEndHideViews += ResetForNewMatch;
        _matchEvents.RoundStarted += OnRoundStarted;
        KadrelPosition.OnMoveFinished += SetBotKadrelAmountText;
    }

    // A restored match has its totals before its first deal.
    protected override void OnStart()
    {
        // Matches only when there are at least two totals, the player's first and the bot's
        // second. Otherwise the cards keep the 0 they were built with.
        if (_matchmaker.CurrentMatch?.Scores is [var player, var bot, ..])
        {
            SetScoreText(player, bot);
        }
    }

    protected override void OnDestroyed()
    {
        _matchEvents.RoundStarted -= OnRoundStarted;
        // This event is static and outlives the HUD, so a handler left on it would still be called
        // after the node is destroyed.
        KadrelPosition.OnMoveFinished -= SetBotKadrelAmountText;
    }

    private void OnMatchStarted() => _roundPill.Active = true;

    private void OnRoundStarted() => _roundStarted = true;

    private void ShowPlayerProfile() => ShowProfile(_matchmaker.GetPlayerModel());

    private void ShowBotProfile() => ShowProfile(_matchmaker.CurrentMatch?.BotModel);

    private void ShowProfile(PlayerStatsModel? model)
    {
        // Before the first round, or without a model, a click does nothing and makes no sound.
        if (_roundStarted && model is not null)
        {
            _sounds.OnPlayButtonSound();
            _statsCard.ShowProfile(model);
            _matchmaker.CurrentMatch?.SetBotProfileWasClicked();
        }
    }

    private void ResetMiniatures()
    {
        SetBank(0);
        SetMiniatureBoneyardCount(CommonConstants.TILES_COUNT);
    }

    private void ResetForNewMatch()
    {
        SetRoundText(1);
        SetScoreText(0, 0);
        ResetMiniatures();
        _playerBet.Clear();
        _botBet.Clear();
        _playerPop.Clear();
        _botPop.Clear();
    }
}
