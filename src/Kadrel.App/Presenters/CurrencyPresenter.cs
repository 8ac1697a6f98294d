/*
 * Follows one balance in the player's profile and writes it to a label. It listens only while
 * enabled, and Construct must come before the first enabling.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Presenters;

/// <summary>Keeps a label at the player's coins or gems.</summary>
public class CurrencyPresenter(Label countText, RewardType currencyType) : Component
{
    private IPlayerProfileDataProvider _profile = null!;

    public void Construct(IPlayerProfileDataProvider profile) => _profile = profile;

    protected override void OnEnabled()
    {
        switch (currencyType)
        {
            case RewardType.Coins:
                _profile.Events.CoinsChanged += UpdateCurrency;
                // Read at once, because changes made while disabled were missed: a label left at
                // 100 shows 150 if the coins have since grown.
                UpdateCurrency(_profile.Profile.Coins);
                break;
            case RewardType.Gems:
                _profile.Events.GemsChanged += UpdateCurrency;
                UpdateCurrency(_profile.Profile.Gems);
                break;
            // Other currencies are only logged, and the label keeps its text.
            default:
                ProjectLogger.LogError($"ERROR:Not implemented variant for {currencyType}");
                break;
        }
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so the currency need not be checked.
        _profile.Events.CoinsChanged -= UpdateCurrency;
        _profile.Events.GemsChanged -= UpdateCurrency;
    }

    private void UpdateCurrency(int amount) => countText.Text = $"{amount}";
}

public sealed class CoinsPresenter(Label coinText) : CurrencyPresenter(coinText, RewardType.Coins);
