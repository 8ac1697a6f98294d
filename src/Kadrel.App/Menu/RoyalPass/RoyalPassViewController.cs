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
    private readonly ITabViewController[] _tabsViews = [rewards, quests];
    private int _tabIndex = RoyalPassTabIds.REWARDS_TAB_ID;

    public void Initialize()
    {
        menuSceneUIEvents.ShowRoyalPassView += OnShowRoyalPassView;
        view.Popup.CloseButton.Clicked = Hide;
        view.Popup.Tabs.Chosen += ShowTab;
    }

    public void Show()
    {
        if (!view.Visible)
        {
            view.Show();
            menuSceneUIEvents.OnChangeStateHeaderCurrency(true);
        }
    }

    public void Hide()
    {
        if (view.Visible)
        {
            _tabsViews[_tabIndex].Hide();
            view.Hide();
            menuSceneUIEvents.OnChangeStateHeaderCurrency(false);
            soundEvents.OnPlayButtonSound();
        }
    }

    public void ShowTab(int tabId)
    {
        Show();
        _tabsViews[_tabIndex].Hide();
        _tabIndex = tabId;
        view.Popup.Select(tabId);
        _tabsViews[tabId].Show();
        soundEvents.OnPlayButtonSound();
    }

    private void OnShowRoyalPassView() => ShowTab(RoyalPassTabIds.REWARDS_TAB_ID);
}
