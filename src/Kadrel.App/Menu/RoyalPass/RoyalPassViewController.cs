/*
 * Opens and closes the popup and moves between its tabs. A request from the menu and a choice of
 * tab both end in ShowTab, which opens the popup if needed, and the close button leads to Hide.
 */
using Kadrel.App.Menu.Quests;
using Kadrel.Core.Audio;
using Kadrel.Engine.Injection;

namespace Kadrel.App.Menu.RoyalPass;

public sealed class RoyalPassViewController(
    RoyalPassView view,
    MenuSceneUIEvents menuSceneUIEvents,
    SoundEvents soundEvents,
    RoyalPassRewardsViewController rewards,
    QuestsViewController quests) : IInitializable
{
    /// <summary>While the track is open the header shows its counters without its buttons.</summary>
    private const bool USE_CURRENCY_HEADER = true;

    /// <summary>
    /// Indexed by tab id, so the order has to follow RoyalPassTabIds.
    /// </summary>
    private readonly ITabViewController[] _tabsViews = [rewards, quests];

    private ITabViewController OpenTab => _tabsViews[view.Popup.Tabs.Selected];

    public void Initialize()
    {
        menuSceneUIEvents.ShowRoyalPassView += OnShowRoyalPassView;
        view.Popup.CloseButton.Clicked = Hide;
        view.Popup.Tabs.Chosen += ShowTab;
    }

    public void Show()
    {
        // ShowTab comes through here on a change of tab too, and the header should be switched
        // only on a real opening.
        if (!view.Visible)
        {
            view.Show();
            menuSceneUIEvents.OnChangeStateHeaderCurrency(USE_CURRENCY_HEADER);
        }
    }

    public void Hide()
    {
        if (view.Visible)
        {
            OpenTab.Hide();
            view.Hide();
            menuSceneUIEvents.OnChangeStateHeaderCurrency(false);
            soundEvents.OnPlayButtonSound();
        }
    }

    public void ShowTab(int tabId)
    {
        Show();
        OpenTab.Hide();
        // OpenTab looks up the selection on each use, so the Hide above reaches the tab selected
        // before this assignment and the Show below the one selected after it.
        view.Popup.Tabs.Selected = tabId;
        OpenTab.Show();
        soundEvents.OnPlayButtonSound();
    }

    private void OnShowRoyalPassView() => ShowTab(RoyalPassTabIds.REWARDS_TAB_ID);
}
