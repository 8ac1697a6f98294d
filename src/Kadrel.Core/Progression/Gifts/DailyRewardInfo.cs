namespace Kadrel.Core.Progression.Gifts;

public enum DailyGiftType
{
    Basic = 0,
    Ads = 1,
}

/// <summary>A claimed daily gift; <paramref name="Day"/> counts from 0.</summary>
public sealed record DailyRewardInfo(int Day, DailyGiftType Type);
