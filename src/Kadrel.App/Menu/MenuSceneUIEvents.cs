namespace Kadrel.App.Menu;

/// <summary>How the menu's buttons and screens reach each other.</summary>
public sealed class MenuSceneUIEvents
{
    /// <summary>True when a screen that uses the currency header has opened, false when it has closed.</summary>
    public event Action<bool>? ChangeStateHeaderCurrency;

    public event Action? ShowDailyAdsView;

    public event Action? ShowProfileView;

    public event Action? ShowRoyalPassView;

    /// <summary>With one of the <see cref="GiftsViewTabIds"/>.</summary>
    public event Action<int>? ShowGiftsViewTab;

    /// <summary>With one of the <see cref="InventoryViewTabIds"/>.</summary>
    public event Action<int>? ShowCollectionsViewTab;

    public event Action? ShowSettingsView;

    /// <summary>An item of the bottom bar has become the selected one.</summary>
    public event Action<int>? SwitchBottomNavBarView;

    /// <summary>Selects an item of the bottom bar without a click.</summary>
    public event Action<int>? ForceSwitchBottomNavBar;

    public void OnChangeStateHeaderCurrency(bool show) => ChangeStateHeaderCurrency?.Invoke(show);

    public void OnShowDailyAdsView() => ShowDailyAdsView?.Invoke();

    public void OnShowProfileView() => ShowProfileView?.Invoke();

    public void OnShowRoyalPassView() => ShowRoyalPassView?.Invoke();

    public void OnShowGiftsViewTab(int tabId) => ShowGiftsViewTab?.Invoke(tabId);

    public void OnShowCollectionsViewTab(int tabId) => ShowCollectionsViewTab?.Invoke(tabId);

    public void OnShowSettingsView() => ShowSettingsView?.Invoke();

    public void OnSwitchBottomNavBarView(int newIndex) => SwitchBottomNavBarView?.Invoke(newIndex);

    public void OnForceSwitchBottomNavBar(int tabIndex) => ForceSwitchBottomNavBar?.Invoke(tabIndex);
}
