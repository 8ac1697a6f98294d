/*
 * Builds two counters that differ only in currency, icon and width. Each carries a presenter that
 * keeps its number current and an end point for the collecting animation.
 */
using Kadrel.App.Kit;
using Kadrel.App.Rewards;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Presenters;

/// <summary>The player's coins and gems, side by side. Collected ones fly here.</summary>
public sealed class CurrencyCounters : Row
{
    public CurrencyCounters()
        : base(Space.Large + Space.Tiny)
    {
        Add(Balance(RewardType.Coins, Icons.Coin, 264).Named("CoinsCounter"));
        Add(Balance(RewardType.Gems, Icons.Gem, 196).Named("GemsCounter"));
    }

    private static Counter Balance(RewardType currency, Sprite icon, float width)
    {
        var counter = new Counter(icon, width);
        counter.Add(new CurrencyPresenter(counter.Label, currency));
        // Sits on the icon, not on the counter, so that collected items land on the picture.
        counter.Icon.Add(new CollectingEndPoint(currency.ToAnimationItemType()));
        return counter;
    }
}
