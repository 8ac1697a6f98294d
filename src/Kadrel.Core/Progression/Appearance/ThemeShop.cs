using Kadrel.Core.Analytics;
using Kadrel.Core.Config;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;

namespace Kadrel.Core.Progression.Appearance;

public enum InGamePurchaseType
{
    Theme = 0,
}

public sealed class ThemeShop(
    BackgroundsStaticData themes,
    IPlayerProfileDataProvider profiles,
    PlayerCurrencyManager currency,
    ICustomAnalyticsService analytics)
{
    /// <summary>The free theme, then those for sale.</summary>
    public IReadOnlyList<BackgroundShopData> Offers { get; } =
        [new(themes.DefaultBackgroundId, RewardType.Coins, 0), .. themes.BackgroundsShop];

    /// <summary>Buys the theme and makes it the active one. False when the player cannot pay for it.</summary>
    public bool BuyTheme(BackgroundShopData offer)
    {
        var balance = offer.Currency == RewardType.Gems ? profiles.Profile.Gems : profiles.Profile.Coins;
        if (balance < offer.PriceAmount)
        {
            return false;
        }

        currency.BuyBackground(offer.ID, offer.Currency, offer.PriceAmount);
        profiles.ActivateBackground(offer.ID);
        const string Type = nameof(InGamePurchaseType.Theme);
        analytics.VirtualPayment($"{Type}_{offer.ID}", Type, 1, offer.PriceAmount, offer.Currency.ToString());
        return true;
    }
}
