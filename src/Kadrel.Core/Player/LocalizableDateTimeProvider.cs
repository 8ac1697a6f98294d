using Kadrel.Engine.Injection;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Player;

/// <summary>The game's clock: the plain one, with its countdowns set in the current language's format.</summary>
public sealed class LocalizableDateTimeProvider(DateTimeProvider clock) : IDateTimeProvider, IInitializable, IDisposable
{
    private static readonly Term TimeFormat = new("Лист1/common_time_format");

    private string _timeFormat = "<mspace=0.55em>{0}</mspace>";

    // Asked for many times a second, a countdown is composed only when its seconds change.
    private (int Seconds, string? Text) _toMidnight;
    private (int Seconds, string? Text) _toMidday;

    public TimeSpan LeftUntilMidnight => clock.LeftUntilMidnight;

    public TimeSpan LeftUntilMidday => clock.LeftUntilMidday;

    public void Initialize() => Translation.Changed += LanguageChanged;

    public void Dispose() => Translation.Changed -= LanguageChanged;

    public DateTime Now() => clock.Now();

    public DateTime Today() => clock.Today();

    public string LeftUntilMidnightAsText(bool useMidday)
    {
        ref var last = ref useMidday ? ref _toMidday : ref _toMidnight;
        var seconds = (int)clock.CountDown(useMidday).TotalSeconds;
        if (last.Text is null || last.Seconds != seconds)
        {
            last = (seconds, _timeFormat.Replace("{0}", clock.LeftUntilMidnightAsText(useMidday)));
        }

        return last.Text;
    }

    public bool CheckCurrentTimeForResetTimer(DateTime timeForCheck, int targetHour) =>
        clock.CheckCurrentTimeForResetTimer(timeForCheck, targetHour);

    public TimeSpan GetTimeSpanToNextMonday() => clock.GetTimeSpanToNextMonday();

    public DateTime GetNextMonday() => clock.GetNextMonday();

    public bool MoreOneDaysLeft(DateTime startDate) => clock.MoreOneDaysLeft(startDate);

    private void LanguageChanged()
    {
        if (TimeFormat.Text.IsValidString())
        {
            _timeFormat = TimeFormat.Text;
            _toMidnight = _toMidday = default;
        }
    }
}
