using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Extensions;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

/// <summary>
/// The stamps of the timed offers, which decide when each is back, and the record of the periods that each has paid,
/// which decides that none pays twice in one period.
/// </summary>
public sealed class PlayerTimersDataProvider : IPlayerTimersDataProvider, IPastStamps
{
    public const string JSON = "player_timers_json_save";

    // A save's count of ad gifts may be anything; a row is never nearly this long.
    private const int MostAdGiftPlaces = 64;

    private static readonly TimeSpan HalfDay = PaidPeriods.HalfDay;
    private static readonly TimeSpan Day = PaidPeriods.Day;

    private readonly IKeyValueStorageProvider _saveService;
    private readonly IDateTimeProvider _dateTimeProvider;
    private readonly PlayerProfileEvents _playerProfileEvents;

    public PlayerTimersDataProvider(
        IKeyValueStorageProvider saveService,
        IGameSessionProvider gameSessionProvider,
        IDateTimeProvider dateTimeProvider,
        PlayerProfileEvents playerProfileEvents)
    {
        _saveService = saveService;
        _dateTimeProvider = dateTimeProvider;
        _playerProfileEvents = playerProfileEvents;
        PlayerTimers = saveService.ReadRecord<PlayerTimers>(JSON, ReportDamage) ?? new PlayerTimers();
        gameSessionProvider.PlayerSave.PlayerTimers = PlayerTimers;
        DropImpossibleValues(PlayerTimers);
        RecordPaidPeriods(PlayerTimers);
    }

    public PlayerTimers PlayerTimers { get; }

    public int LastDayReward => PlayerTimers.LastDayReward;

    private long NowStamp => DateTimeHelper.StampOf(_dateTimeProvider.Now());

    private long TodayStamp => DateTimeHelper.StampOf(_dateTimeProvider.Today());

    public bool IsFreeSpinAvailable() => IsHalfDayBack(PlayerTimers.SpinnerPreviousUseTime, PlayerTimers.SpinnerPaidHalfDays);

    public bool IsSpinPaid(DateTime? at = null) =>
        PlayerTimers.SpinnerPaidHalfDays.HasPaid(PaidPeriods.PeriodOf(at ?? _dateTimeProvider.Now(), HalfDay));

    public void RotateSpinner(DateTime? askedAt = null)
    {
        var at = askedAt ?? _dateTimeProvider.Now();
        PlayerTimers.SpinnerPaidHalfDays!.Pay(PaidPeriods.PeriodOf(at, HalfDay));
        Store(ref PlayerTimers.SpinnerPreviousUseTime, DateTimeHelper.StampOf(at));
        _playerProfileEvents.OnSpinFortuneWheel();
    }

    public void SetLastSpinnerReward(int lastRewardNumber) =>
        Store(ref PlayerTimers.LastSpinRewardNumber, lastRewardNumber);

    public bool IsSpinRewardedAdUsed() => PlayerTimers.SpinRewardedAdUsed;

    public void UseSpinRewardedAd() => Store(ref PlayerTimers.SpinRewardedAdUsed, true);

    public void ResetSpinRewardedAd() => Store(ref PlayerTimers.SpinRewardedAdUsed, false);

    public bool IsDuelAvailable() => IsHalfDayBack(PlayerTimers.DuelPreviousLaunchTime, PlayerTimers.DuelPaidHalfDays);

    public void PlayDuel()
    {
        PlayerTimers.DuelPaidHalfDays!.Pay(NowPeriod(HalfDay));
        Store(ref PlayerTimers.DuelPreviousLaunchTime, NowStamp);
    }

    // A later day, up to tomorrow, keeps its row; one further ahead is settled to today, and so does.
    public bool CheckCoinsForAdsDay() => PlayerTimers.CoinsForAdsDate == DateTimeHelper.NEVER
        ? PlayerTimers.CoinsForAdsDay != _dateTimeProvider.Today().Day
        : PlayerTimers.CoinsForAdsDate < TodayStamp;

    // The gifts of a row are taken in turn; one already paid by the record is passed over.
    public (DateTime Day, int Watched, bool IsAhead) CoinsForAdsRow()
    {
        var (newDay, today) = (CheckCoinsForAdsDay(), _dateTimeProvider.Today());
        var day = newDay || PlayerTimers.CoinsForAdsDate == DateTimeHelper.NEVER
            ? today
            : DateTimeHelper.ConvertFromUnixTimestamp(PlayerTimers.CoinsForAdsDate).Date;
        var watched = newDay ? 0 : PlayerTimers.CoinsForAdsTriesAmount;
        while (IsAdGiftPaid(day, watched))
        {
            watched++;
        }

        return (day, watched, day > today);
    }

    // A gift of a row that has since been left for a later one is only recorded: the later row goes on as it is.
    public bool UseCoinsForAds(DateTime day, int place)
    {
        var places = PlayerTimers.CoinsForAdsPaidDays!;
        while (places.Count <= place)
        {
            places.Add([]);
        }

        if (!places[place].Pay(PaidPeriods.PeriodOf(day, Day)))
        {
            return false;
        }

        var (row, dayStamp) = (PlayerTimers.CoinsForAdsDate, DateTimeHelper.StampOf(day.Date));
        if (row == DateTimeHelper.NEVER || row < dayStamp)
        {
            (PlayerTimers.CoinsForAdsDate, PlayerTimers.CoinsForAdsDay) = (dayStamp, day.Day);
            PlayerTimers.CoinsForAdsTriesAmount = place + 1;
        }
        else if (row == dayStamp)
        {
            PlayerTimers.CoinsForAdsTriesAmount = Math.Max(PlayerTimers.CoinsForAdsTriesAmount, place + 1);
        }

        WriteJson();
        return true;
    }

    public bool DailyRewardIsAvailable() =>
        IsHalfDayBack(PlayerTimers.DailyRewardPreviousTimeStamp, PlayerTimers.DailyRewardPaidHalfDays);

    public (int Next, bool Wrapped) UseDailyReward(int clamp, bool useAds)
    {
        PlayerTimers.LastDayReward = LastDayReward.IncreaseClamped(clamp);
        PlayerTimers.AvailableDailyRewardForAds = !useAds;

        // An ad may end after noon or midnight, and must not use up the new period's free gift.
        if (!useAds)
        {
            PlayerTimers.DailyRewardPaidHalfDays!.Pay(NowPeriod(HalfDay));
            PlayerTimers.DailyRewardPreviousTimeStamp = NowStamp;
        }

        WriteJson();
        _playerProfileEvents.OnCollectDailyGift();
        return (LastDayReward, LastDayReward == 0);
    }

    /// <summary>Starts the streak again. The periods paid stay paid.</summary>
    public void ResetRewards()
    {
        PlayerTimers.LastDayReward = 0;
        PlayerTimers.DailyRewardPreviousTimeStamp = 0;
        PlayerTimers.AvailableDailyRewardForAds = false;
        WriteJson();
    }

    public bool CanUseThemesAds() =>
        (PlayerTimers.ThemesAdsUseTime == DateTimeHelper.NEVER || PlayerTimers.ThemesAdsUseTime < TodayStamp)
        && !PlayerTimers.ThemesAdsPaidDays.HasPaid(NowPeriod(Day));

    public void UseThemesAds()
    {
        PlayerTimers.ThemesAdsPaidDays!.Pay(NowPeriod(Day));
        Store(ref PlayerTimers.ThemesAdsUseTime, TodayStamp);
    }

    private static void ReportDamage(Exception exception)
    {
        Log.Error("[ZVK]:PlayerProfile: save parse exc");
        Log.Exception(exception);
    }

    private static void DropImpossibleValues(PlayerTimers timers)
    {
        timers.SpinnerPreviousUseTime = DateTimeHelper.ValidOrZero(timers.SpinnerPreviousUseTime);
        timers.DailyRewardPreviousTimeStamp = DateTimeHelper.ValidOrZero(timers.DailyRewardPreviousTimeStamp);
        timers.DuelPreviousLaunchTime = DateTimeHelper.ValidOrZero(timers.DuelPreviousLaunchTime);
        timers.ThemesAdsUseTime = DateTimeHelper.ValidOrZero(timers.ThemesAdsUseTime);
        timers.CoinsForAdsDate = DateTimeHelper.ValidOrZero(timers.CoinsForAdsDate);
        timers.LastSpinRewardNumber = Math.Max(timers.LastSpinRewardNumber, 0);
        timers.CoinsForAdsTriesAmount = Math.Max(timers.CoinsForAdsTriesAmount, 0);
        timers.LastDayReward = Math.Max(timers.LastDayReward, 0);
    }

    /// <summary>
    /// The periods paid, as stored, or for a save from before they were kept, those of its stamps: each stamp is of
    /// the last payment of its offer, and the count of ad gifts says how many of its day's row were paid.
    /// </summary>
    private static void RecordPaidPeriods(PlayerTimers timers)
    {
        timers.DailyRewardPaidHalfDays = PaidPeriods.Readable(timers.DailyRewardPaidHalfDays, HalfDay)
            ?? PaidPeriods.Of(timers.DailyRewardPreviousTimeStamp, HalfDay);
        timers.SpinnerPaidHalfDays = PaidPeriods.Readable(timers.SpinnerPaidHalfDays, HalfDay)
            ?? PaidPeriods.Of(timers.SpinnerPreviousUseTime, HalfDay);
        timers.DuelPaidHalfDays = PaidPeriods.Readable(timers.DuelPaidHalfDays, HalfDay)
            ?? PaidPeriods.Of(timers.DuelPreviousLaunchTime, HalfDay);
        timers.ThemesAdsPaidDays = PaidPeriods.Readable(timers.ThemesAdsPaidDays, Day)
            ?? PaidPeriods.Of(timers.ThemesAdsUseTime, Day);
        timers.CoinsForAdsPaidDays?.ForEach(place => PaidPeriods.Readable(place, Day));
        timers.CoinsForAdsPaidDays ??= timers.CoinsForAdsDate == DateTimeHelper.NEVER ? []
            : [.. Enumerable.Range(0, Math.Min(timers.CoinsForAdsTriesAmount, MostAdGiftPlaces))
                .Select(_ => PaidPeriods.Of(timers.CoinsForAdsDate, Day))];
    }

    /// <summary>The half-day stamps are of moments, the others of days.</summary>
    public void SettlePast(DateTime now)
    {
        var changed = DateTimeHelper.SettlePast(ref PlayerTimers.SpinnerPreviousUseTime, now);
        changed |= DateTimeHelper.SettlePast(ref PlayerTimers.DailyRewardPreviousTimeStamp, now);
        changed |= DateTimeHelper.SettlePast(ref PlayerTimers.DuelPreviousLaunchTime, now);
        changed |= DateTimeHelper.SettlePast(ref PlayerTimers.ThemesAdsUseTime, now.Date);
        changed |= DateTimeHelper.SettlePast(ref PlayerTimers.CoinsForAdsDate, now.Date);
        if (changed)
        {
            WriteJson();
        }
    }

    private long NowPeriod(TimeSpan length) => PaidPeriods.PeriodOf(_dateTimeProvider.Now(), length);

    private bool IsAdGiftPaid(DateTime day, int place)
    {
        var places = PlayerTimers.CoinsForAdsPaidDays!;
        return place < places.Count && places[place].HasPaid(PaidPeriods.PeriodOf(day, Day));
    }

    // An offer of each half day is back once the half day of its last stamp has turned, unless the one the clock now
    // shows has paid already.
    private bool IsHalfDayBack(long stamp, List<PeriodRange>? paid) =>
        HalfDayHasTurned(stamp) && !paid.HasPaid(NowPeriod(HalfDay));

    private bool HalfDayHasTurned(long stamp) => stamp == DateTimeHelper.NEVER
        || _dateTimeProvider.CheckCurrentTimeForResetTimer(
            DateTimeHelper.ConvertFromUnixTimestamp(stamp), DateTimeProvider.MIDDAY_HOUR);

    private void Store<T>(ref T field, T value)
    {
        field = value;
        WriteJson();
    }

    private void WriteJson() => _saveService.SetEntityKey(JSON, PlayerTimers);
}
