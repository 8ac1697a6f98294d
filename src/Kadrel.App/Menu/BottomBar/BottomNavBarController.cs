/*
 * Connects the bar's items with the tab views. Selecting an item calls back here to unselect the
 * previous one and raise the switch event, whose handler hides the old tab and shows the new one;
 * after a real press, the tab is also told of the click. The highlighted item and the shown tab
 * are tracked separately, since a place without a view is highlighted while the home view is
 * shown.
 */
using Kadrel.App.Kit.Views;
using Kadrel.App.Menu.Home;
using Kadrel.Engine.Injection;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.BottomBar;

/// <summary>Decides which tab of the menu is shown.</summary>
/// <param name="tabs">The tab views by place.</param>
public sealed class BottomNavBarController(
    MenuSceneUIEvents events, BottomNavBarView view, IReadOnlyList<BaseView?> tabs, HomeView homeView) : IInitializable
{
    private const int DEFAULT_VIEW_TAB_INDEX = BottomNavBarTabs.HOME_TAB;

    private int _activeTabIndex = DEFAULT_VIEW_TAB_INDEX;
    private int _selectedIndex = DEFAULT_VIEW_TAB_INDEX;

    public void Initialize()
    {
        InitializeItems();
        events.SwitchBottomNavBarView += OnSwitchBottomNavBarView;
        events.ForceSwitchBottomNavBar += OnForceSwitchBottomNavBar;
    }

    private void InitializeItems()
    {
        _selectedIndex = DEFAULT_VIEW_TAB_INDEX;
        foreach (var (place, item) in view.Items)
        {
            item.Initialize(place, OnSelectedCallback, OnClickBottomNavBarItem);
        }
    }

    private void OnSelectedCallback(int selectedId)
    {
        // This runs before the new item takes its selected look. If the same item is chosen again,
        // it is unselected here and then restyled as selected, so it keeps its highlight.
        view.Items[_selectedIndex].UnselectItem();
        _selectedIndex = selectedId;
        events.OnSwitchBottomNavBarView(selectedId);
    }

    private void OnSwitchBottomNavBarView(int newIndex)
    {
        if (!IsPlace(newIndex) || newIndex == _activeTabIndex)
        {
            return;
        }

        tabs[_activeTabIndex]?.Hide();
        // A place whose tab is null shows the home view, so home is recorded as active. The next
        // switch then hides home, and choosing home itself changes nothing because it is already
        // on screen.
        _activeTabIndex = tabs[newIndex] is null ? DEFAULT_VIEW_TAB_INDEX : newIndex;
        TabAt(newIndex).Show();
    }

    /// <summary>
    /// Also reached when the pressed tab is already shown: the switch is skipped then, but the tab
    /// still learns of the click.
    /// </summary>
    private void OnClickBottomNavBarItem(int newIndex)
    {
        const string LogPrefix = "Click: ";
        if (IsPlace(newIndex, LogPrefix))
        {
            TabAt(newIndex, LogPrefix).ClickShowBtn();
        }
    }

    /// <summary>
    /// Takes the same path as a press, but without the click sound and without ClickShowBtn on the
    /// tab.
    /// </summary>
    private void OnForceSwitchBottomNavBar(int selectedId) => view.Items[selectedId].SelectItem();

    private bool IsPlace(int index, string logPrefix = "")
    {
        if (index >= tabs.Count)
        {
            ProjectLogger.LogError($"{logPrefix}Invalid navbar newIndex {index}. Out of range tabs {tabs.Count}.");
        }

        return index < tabs.Count;
    }

    private BaseView TabAt(int index, string logPrefix = "")
    {
        if (tabs[index] is null)
        {
            ProjectLogger.LogError($"{logPrefix}Invalid navbar tab newIndex {index}. Tab is null");
        }

        return tabs[index] ?? homeView;
    }
}
