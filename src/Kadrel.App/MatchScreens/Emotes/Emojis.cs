/*
 * Runs the exchange of emojis in an online match. Table and match events become motives for the
 * opponent, and the picker decides whether a motive yields an emoji, which follows after a delay.
 * The player's choice goes through Send, which shows it, lets the opponent respond and locks the
 * button for a while. Construct must run before the node is enabled, because OnEnabled subscribes
 * to the match events it supplies.
 */
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Emotes;

/// <summary>The emojis that the player and the opponent send each other during a round.</summary>
public sealed partial class Emojis : Node
{
    private IMatchmaker _matchmaker = null!;
    private MatchEvents _matchEvents = null!;
    private BotEmojiPicker _picker = null!;
    private ICustomAnalyticsService _analytics = null!;
    private SoundEvents _sounds = null!;
    /// <summary>
    /// The opponent's latest scheduled emoji, kept so that a newer one can replace it.
    /// </summary>
    private Routine? _botsNextEmoji;
    /// <summary>
    /// Kept apart from the button's lock, so that the timer in Send can tell whether the round is
    /// still on.
    /// </summary>
    private bool _roundIsOn;

    public void Construct(
        IMatchmaker matchmaker,
        MatchEvents matchEvents,
        IMatchUIEvents matchUIEvents,
        BotEmojiPicker picker,
        ICustomAnalyticsService analytics,
        SoundEvents sounds)
    {
        (_matchmaker, _matchEvents, _picker, _analytics, _sounds) = (matchmaker, matchEvents, picker, analytics, sounds);
        matchUIEvents.StartLeavingFromMatch += () => Active = false;
    }

    /// <summary>
    /// In any other regime the node is switched off, and the emojis with it.
    /// </summary>
    protected override void OnStart() => Active = _matchmaker.GameRegime == GameRegimes.Online;

    protected override void OnEnabled()
    {
        // The table's events are static and would keep calling this node after it is disabled.
        // Each subscription here needs its match in OnDisabled.
        MovementManager.OnFirstMoverSelected += FirstMoverSelected;
        BoardManager.OnBoardSpaceFound += BoardSpaceFound;
        Shuffler.OnGiveTileToBotFromBoneyard += GiveTileToBotFromBoneyard;
        Shuffler.OnGiveTileToPlayerFromBoneyard += OnGiveTileToPlayerFromBoneyard;
        Shuffler.OnGameEnd += HideView;
        _matchEvents.PrepareToStart += PrepareToStart;
        _matchEvents.BotSkipMove += BotSkipMove;
    }

    protected override void OnDisabled()
    {
        MovementManager.OnFirstMoverSelected -= FirstMoverSelected;
        BoardManager.OnBoardSpaceFound -= BoardSpaceFound;
        Shuffler.OnGiveTileToBotFromBoneyard -= GiveTileToBotFromBoneyard;
        Shuffler.OnGiveTileToPlayerFromBoneyard -= OnGiveTileToPlayerFromBoneyard;
        Shuffler.OnGameEnd -= HideView;
        _matchEvents.PrepareToStart -= PrepareToStart;
        _matchEvents.BotSkipMove -= BotSkipMove;
    }

    private void PrepareToStart(MatchInfo match)
    {
        _roundIsOn = true;
        _picker.StartRound();
        SetLocked(false);
    }

    /// <summary>
    /// Any ending locks the button; which one it was plays no part.
    /// </summary>
    private void HideView(RoundEndType ending)
    {
        _roundIsOn = false;
        SetLocked(true);
    }

    private void HandleEmojiPanel()
    {
        _sounds.OnPlayButtonSound();
        _analytics.SendEmojiOpen(_matchmaker.CurrentMatch!);
        _emojiPanel.Active = !_emojiPanel.Active;
        // Springs from 0.6 of its size to full size.
        _emojiPanel.Scaled(PanelStartScale).TweenScale(1, PanelSpringSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private void Send(EmojiTypes emoji)
    {
        _matchmaker.UseEmoji();
        // Set before the opponent is asked to respond, so the picker already knows which emoji to
        // answer.
        _picker.PlayerUsedEmoji = emoji;
        _playerBubble.Show(emoji);
        BotTryRespondToPlayer();
        // Also closes the panel, and keeps the player from sending another emoji while this one
        // plays.
        SetLocked(true);
        // Reads the round's state when the time is up: if the round ended within those 4.33
        // seconds, the button stays locked.
        After(EmojiBubble.ShowSeconds, () => SetLocked(!_roundIsOn));
    }

    private void TryShowSmileForMotivation(SmileShowMotivation motivation)
    {
        // While the opponent's bubble is open the picker is not even asked. A null pick means that
        // the motive passes without an emoji.
        if (!_botBubble.Active && _picker.Pick(motivation) is { } emoji)
        {
            BotTryUseRandomEmoji(emoji);
        }
    }

    private void BotTryUseRandomEmoji(EmojiTypes emoji)
    {
        // Two motives in quick succession show only the later emoji, as the first is stopped
        // before its delay is over.
        _botsNextEmoji?.Stop();
        _botsNextEmoji = After(_picker.NextDelay(), () => _botBubble.Show(emoji));
    }

    private void BotTryRespondToPlayer() => TryShowSmileForMotivation(SmileShowMotivation.BotRespondPlayer);

    private void FirstMoverSelected(int moverPlayerNum)
    {
        // The opponent reacts only when the player moves first.
        if (moverPlayerNum == OwnerHelper.PLAYER_ID)
        {
            TryShowSmileForMotivation(SmileShowMotivation.BotUseWhenPlayerMoveOnStartRound);
        }
    }

    private void BoardSpaceFound(MoveData move)
    {
        // A move without a motive gives null and draws no reaction.
        if (_picker.MotivationOf(move) is { } motivation)
        {
            TryShowSmileForMotivation(motivation);
        }
    }

    private void GiveTileToBotFromBoneyard() => TryShowSmileForMotivation(SmileShowMotivation.BotUseBoneyard);

    private void OnGiveTileToPlayerFromBoneyard() => TryShowSmileForMotivation(SmileShowMotivation.PlayerUseBoneyard);

    private void BotSkipMove() => TryShowSmileForMotivation(SmileShowMotivation.BotSkipMove);
}
