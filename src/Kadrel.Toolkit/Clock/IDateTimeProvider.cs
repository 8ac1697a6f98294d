namespace Kadrel.Toolkit.Clock;

/// <summary>The local wall clock, on which every timed feature runs.</summary>
public interface IDateTimeProvider
{
    TimeSpan LeftUntilMidnight { get; }

    /// <summary>To noon or midnight, whichever comes first.</summary>
    TimeSpan LeftUntilMidday { get; }

    DateTime Now();

    DateTime Today();

    /// <summary>Counts down to midnight, or to noon if asked and still ahead.</summary>
    string LeftUntilMidnightAsText(bool useMidday);

    /// <summary>
    /// Whether midnight, or <paramref name="targetHour"/>, has passed since a timer was stamped. A stamp ahead of the
    /// clock names a period still to come, which has not begun.
    /// </summary>
    bool CheckCurrentTimeForResetTimer(DateTime timeForCheck, int targetHour);

    TimeSpan GetTimeSpanToNextMonday();

    DateTime GetNextMonday();

    /// <summary>Whether at least 24 hours have passed.</summary>
    bool MoreOneDaysLeft(DateTime startDate);
}
