/*
 * Plays the count of a round on one timeline: the blocks and the score box fade in, the box counts
 * the points, flies to the winner's score and fades while that total rises. Play resets the screen
 * and adds the beats that all rounds share; Credit adds those of a decided round, so a draw shows
 * just its phrase. Construct must come first, as the timeline uses the sounds. Hide kills the
 * timeline before the view closes.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using Kadrel.Services;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>Shows both hands, counts the round's points and flies them to the winner's total.</summary>
public sealed partial class RoundCountView : BaseView
{
    /// <summary>
    /// Starts and lengths in seconds on the shared timeline. The box counts from 0.3 to 1.3, flies
    /// from 1.5 to 2.5 and fades from 2.2 to 3; the total rises from 2.5 to 3, starting as the box
    /// lands.
    /// </summary>
    private static readonly Beat BlocksAppear = new(0.5f, 1.2f);
    private static readonly Beat BoxAppears = new(0, 0.2f);
    private static readonly Beat BoxCounts = new(0.3f, 1);
    private static readonly Beat BoxFlies = new(1.5f, 1);
    private static readonly Beat BoxFades = new(2.2f, 0.8f);
    private static readonly Beat TotalCounts = new(2.5f, 0.5f);

    private SoundEvents _sounds = null!;
    private Sequence? _timeline;

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    public void Play(RoundEndData round, MatchInfo match, Action onCounted)
    {
        Show();
        _title.Announce(round);
        Guard.Run("ShowKadrels: failed", () => ShowKadrels(match));

        var isDraw = round.Result == RoundResult.Draw;
        (_playerTotal.Score.Text, _botTotal.Score.Text) = ($"{round.PlayerCurrentScore}", $"{round.BotCurrentScore}");
        _playerTotal.Active = _botTotal.Active = !isDraw;
        _scoreBoxText.Phrase = isDraw ? RoundTitle.Draw : "+0";
        // The last round may have left the box shrunken at a winner's score, so place, scale and
        // both alphas are reset before the new timeline.
        _scoreBox.At(0, MiddleY).Scaled(1).Alpha = _blocks.Alpha = 0;

        // The callback hangs on the box's fade, which a draw has too, so it is due at about 3 s
        // whatever the result.
        _timeline = this.Sequence()
            .Insert(BlocksAppear.At, _blocks.TweenAlpha(1, BlocksAppear.Seconds))
            .Insert(BoxAppears.At, _scoreBox.TweenAlpha(1, BoxAppears.Seconds))
            .Insert(BoxFades.At, _scoreBox.TweenAlpha(0, BoxFades.Seconds).OnComplete(onCounted));
        if (!isDraw)
        {
            Credit(_timeline, round);
        }
    }

    public override void Hide()
    {
        _timeline?.Kill();
        base.Hide();
    }

    private void ShowKadrels(MatchInfo match)
    {
        _botHand.Reveal(match.BotHand.Tiles);
        _playerHand.Reveal(match.PlayerHand.Tiles);
    }

    private void Credit(Sequence timeline, RoundEndData round)
    {
        // Anything but a win credits the bot, so the caller has to keep draws out.
        var (winner, before) = round.Result == RoundResult.Win
            ? (_playerTotal, round.PlayerCurrentScore)
            : (_botTotal, round.BotCurrentScore);
        timeline
            .Insert(BoxFlies.At, _scoreBox.TweenPosition(winner.Score.Position, BoxFlies.Seconds).Eased(Ease.InOutQuad))
            .Insert(BoxFlies.At, _scoreBox.TweenScale(LandingScale, BoxFlies.Seconds));
        // With no points the box still flies, reading +0, but no sound, counting or stars are
        // added.
        if (round.RoundScore > 0)
        {
            // With 45 points before and 12 from the round, the box counts to +12 and the total
            // runs from 45 to 57.
            timeline
                .Insert(BoxCounts.At, this.Sequence().Call(() => _sounds.OnPlaySound(SoundNames.ScoreCount)))
                .Insert(BoxCounts.At, _scoreBoxText.CounterFormat(0, round.RoundScore, BoxCounts.Seconds, "+{0}"))
                .Insert(TotalCounts.At, this.Sequence().Call(() => Cheer(winner)))
                .Insert(TotalCounts.At, winner.Score.CounterFormat(before, before + round.RoundScore, TotalCounts.Seconds));
        }
    }

    private void Cheer(TotalBlock winner)
    {
        _sounds.OnPlaySound(SoundNames.ScoreReachedPlayer);
        winner.Stars.Play();
    }

    private readonly record struct Beat(float At, float Seconds);
}
