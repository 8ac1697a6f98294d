/*
 * Wraps an Amount so that its icon follows the currency, and takes its own size from it.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Presenters;

/// <summary>A price in coins or in gems.</summary>
public sealed class CurrencyItemView : Node
{
    private readonly Amount _amount;

    public CurrencyItemView(TextStyle? style = null) => _amount = Add(new Amount(Icons.Coin, style: style));

    public void UpdateView(RewardType currencyType, string amountText)
    {
        _amount.Label.Text = amountText;
        // Any other currency keeps the icon already there, which is a coin at first.
        _amount.Icon.Sprite = currencyType switch
        {
            RewardType.Coins => Icons.Coin,
            RewardType.Gems => Icons.Gem,
            _ => _amount.Icon.Sprite,
        };
    }

    /// <summary>
    /// Reports the amount's size, so that a parent leaves room for the price.
    /// </summary>
    protected override float MeasureWidth() => _amount.Width;

    protected override float MeasureHeight() => _amount.Height;
}
