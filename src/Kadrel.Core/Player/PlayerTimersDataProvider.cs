using Kadrel.Engine.Diagnostics;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Extensions;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Core.Player;

public sealed class PlayerTimersDataProvider : IPlayerTimersDataProvider, IPastStamps
{
    public const string JSON = "player_timers_json_save";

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
    }

    public PlayerTimers PlayerTimers { get; }

    public int LastDayReward => PlayerTimers.LastDayReward;

    private long NowStamp => _dateTimeProvider.Now().ConvertToUnixTimestamp();

    private long TodayStamp => _dateTimeProvider.Today().ConvertToUnixTimestamp();

    public bool IsFreeSpinAvailable() => HalfDayHasTurned(PlayerTimers.SpinnerPreviousUseTime);

    public void RotateSpinner(DateTime? askedAt = null)
    {
        Store(ref PlayerTimers.SpinnerPreviousUseTime, askedAt?.ConvertToUnixTimestamp() ?? NowStamp);
        _playerProfileEvents.OnSpinFortuneWheel();
    }

    public void SetLastSpinnerReward(int lastRewardNumber) =>
        Store(ref PlayerTimers.LastSpinRewardNumber, lastRewardNumber);

    public bool IsSpinRewardedAdUsed() => PlayerTimers.SpinRewardedAdUsed;

    public void UseSpinRewardedAd() => Store(ref PlayerTimers.SpinRewardedAdUsed, true);

    public void ResetSpinRewardedAd() => Store(ref PlayerTimers.SpinRewardedAdUsed, false);

    public bool IsDuelAvailable() => HalfDayHasTurned(PlayerTimers.DuelPreviousLaunchTime);

    public void PlayDuel() => Store(ref PlayerTimers.DuelPreviousLaunchTime, NowStamp);

    // A later day, up to tomorrow, keeps its row; one further ahead is settled to today, and so does.
    public bool CheckCoinsForAdsDay() => PlayerTimers.CoinsForAdsDate == 0
        ? PlayerTimers.CoinsForAdsDay != _dateTimeProvider.Today().Day
        : PlayerTimers.CoinsForAdsDate < TodayStamp;

    // A gift taken on a clock put back before the row's day adds to that day's row, which keeps its day.
    public int UseCoinsForAds()
    {
        var newDay = CheckCoinsForAdsDay();
        var day = newDay || PlayerTimers.CoinsForAdsDate == 0
            ? _dateTimeProvider.Today()
            : DateTimeHelper.ConvertFromUnixTimestamp(PlayerTimers.CoinsForAdsDate);
        PlayerTimers.CoinsForAdsTriesAmount = newDay ? 1 : PlayerTimers.CoinsForAdsTriesAmount + 1;
        PlayerTimers.CoinsForAdsDay = day.Day;
        PlayerTimers.CoinsForAdsDate = day.ConvertToUnixTimestamp();
        WriteJson();
        return PlayerTimers.CoinsForAdsTriesAmount;
    }

    public bool DailyRewardIsAvailable() => HalfDayHasTurned(PlayerTimers.DailyRewardPreviousTimeStamp);

    public (int Next, bool Wrapped) UseDailyReward(int clamp, bool useAds)
    {
        PlayerTimers.LastDayReward = LastDayReward.IncreaseClamped(clamp);
        PlayerTimers.AvailableDailyRewardForAds = !useAds;

        // An ad may end after noon or midnight, and must not use up the new period's free gift.
        if (!useAds)
        {
            PlayerTimers.DailyRewardPreviousTimeStamp = NowStamp;
        }

        WriteJson();
        _playerProfileEvents.OnCollectDailyGift();
        return (LastDayReward, LastDayReward == 0);
    }

    public void ResetRewards()
    {
        PlayerTimers.LastDayReward = 0;
        PlayerTimers.DailyRewardPreviousTimeStamp = 0;
        PlayerTimers.AvailableDailyRewardForAds = false;
        WriteJson();
    }

    public bool CanUseThemesAds() =>
        PlayerTimers.ThemesAdsUseTime == DateTimeHelper.NEVER || PlayerTimers.ThemesAdsUseTime < TodayStamp;

    public void UseThemesAds() => Store(ref PlayerTimers.ThemesAdsUseTime, TodayStamp);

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
