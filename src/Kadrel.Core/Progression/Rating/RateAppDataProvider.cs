/*
 * Stores whether a rating was given, how many prompts were shown and the day of the last one.
 * RateAppManager reads these to space its prompts and writes them through SaveShown and
 * CompleteRate.
 */
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Progression.Rating;

public sealed class RateAppSerializableSaveInfo() : BaseSerializableSaveInfo(JSON)
{
    public const string JSON = "rate_app_json_save";

    public bool RateComplete;
    public int RateTryCount;

    /// <summary>Midnight of the day of the last prompt.</summary>
    public long LastTryTimestamp;
}

public sealed class RateAppDataProvider(IKeyValueStorageProvider store, IDateTimeProvider clock)
    : BaseDataProvider<RateAppSerializableSaveInfo>(store, nameof(RateAppDataProvider)), IPastStamps
{
    public RateAppSerializableSaveInfo GetRateInfo() => SerializableSaveInfo;

    /// <summary>The day of the last prompt, or null if there was none.</summary>
    public DateTime? LastTryDay()
    {
        var stamp = DateTimeHelper.ValidOrZero(SerializableSaveInfo.LastTryTimestamp);
        // Cutting the time off keeps the difference to today in calendar days, whatever hour the
        // stamp converts to.
        return stamp == DateTimeHelper.NEVER ? null : DateTimeHelper.ConvertFromUnixTimestamp(stamp).Date;
    }

    /// <summary>
    /// Passes midnight rather than the current time, since the stamp holds a day.
    /// </summary>
    public void SettlePast(DateTime now) => SettledPast(ref SerializableSaveInfo.LastTryTimestamp, now.Date);

    public void SaveShown() => Change(save =>
    {
        // The count and the day change in one step, because NeedShow reads them together.
        save.RateTryCount++;
        save.LastTryTimestamp = DateTimeHelper.ConvertToUnixTimestamp(clock.Today());
    });

    public void CompleteRate() => Change(save => save.RateComplete = true);
}
