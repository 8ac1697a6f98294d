/*
 * Writes a league's countdown into its own label while the league runs, and into the locker's
 * label while it is closed, when the pill shows only dashes. UpdateTimer remembers the last
 * countdown and returns early if the new one equals it. Construct must supply the clock first.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Leagues;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Toolkit.Clock;

namespace Kadrel.App.Leaderboard;

/// <summary>The pill that counts down to a league's end. While the league is closed, the locker counts instead.</summary>
public sealed class LeagueTimerView : Image
{
    private const string LOCKED_TIMER = "--:--:--";

    private static readonly Term TimerFormatText = new("Лист1/lb_timer_format");

    private readonly LeagueLocker _locker;
    private readonly Label _timer = new Label(Font.Small.In(Palette.White) with { Size = 35 }).Named("LeagueTimer");
    private IDateTimeProvider _clock = null!;
    /// <summary>
    /// Null until the first update, so that one is sure to write the texts.
    /// </summary>
    private LeagueCountdown? _shown;

    public LeagueTimerView(LeagueLocker locker)
        : base(Plate.Track with { Outline = Ramp.Gold.Base, Shadow = Shadow.Icon })
    {
        _locker = locker;
        this.Sized(500, 70).Holding(
            new Image(Icons.Clock).Sized(56).Pin(Anchors.Left, 12),
            _timer.StretchWidth(76, Space.Medium));
    }

    public void Construct(IDateTimeProvider clock) => _clock = clock;

    /// <summary>May be called in every frame: the texts are only written when a second has passed.</summary>
    public void UpdateTimer(ITournament league)
    {
        var countdown = LeagueCountdown.Of(league, _clock);
        if (countdown == _shown)
        {
            return;
        }

        _shown = countdown;
        // The hours here are those within the day, without the whole days.
        var time = $@"{countdown.Left:hh\:mm\:ss}";
        if (countdown.IsRunning)
        {
            // With 1 day and 2 hours left, a weekly league shows "01:02:00:00": the days go in
            // front because the time leaves them out.
            _timer.Phrase = TimerFormatText.With(countdown.Type == TournamentType.Weekly ? $"{countdown.Left.Days:00}:{time}" : time);
        }
        else
        {
            (_timer.Text, _locker.TimeToStartsText.Text) = (LOCKED_TIMER, time);
        }
    }
}
