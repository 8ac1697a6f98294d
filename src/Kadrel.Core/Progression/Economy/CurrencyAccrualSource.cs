namespace Kadrel.Core.Progression.Economy;

/// <summary>The origin of a currency accrual report, sent by name.</summary>
public enum CurrencyAccrualSource
{
    Multiplayer = 0,
    DailyGift = 1,
    Wheel = 2,
    Duel = 3,
    RewardedMainScreen = 4,
    ThemesCoins = 5,
}
