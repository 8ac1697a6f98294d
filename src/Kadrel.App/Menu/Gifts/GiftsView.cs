/*
 * Holds the daily gift and fortune wheel pages in one popup and switches between them. Tab presses
 * and the ShowGiftsViewTab event both end in ShowTab, which opens the popup if needed, hides the
 * old page and shows the new one. Tab ids are used as indices into _tabsViews and Descriptions, so
 * those arrays and the tabs given to _popup must keep the same order.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.Menu.FortuneWheel;
using Kadrel.Core.Audio;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Gifts;

/// <summary>The popup that holds the daily gift and the fortune wheel.</summary>
public sealed class GiftsView : BaseView
{
    private static readonly Term Title = new("Text/Gifts/title");
    private static readonly Term DailyTab = new("Text/Gifts/daily_tab");
    private static readonly Term WheelTab = new("Text/Gifts/wheel_tab");
    private static readonly Term[] Descriptions = [new("Лист1/gifts_daily_descr"), new("Лист1/gifts_fortune_descr")];

    private readonly TabbedPopup _popup = new(Ramp.Coral, Title, ("DailyGiftTab", DailyTab), ("FortuneWheelTab", WheelTab));
    private readonly Label _descriptionText = new Label(Font.Body.Quiet with { Size = 36 }).Sized(TabbedPopup.PageWidth, 60);
    private readonly BaseView[] _tabsViews;
    private MenuSceneUIEvents _menuSceneUIEvents = null!;
    private SoundEvents _soundEvents = null!;

    public GiftsView()
    {
        // Filled here because a field initializer cannot read the instance's own properties.
        _tabsViews = [DailyReward, FortuneWheel];
        _popup.Page.Holding(_descriptionText.Pin(Anchors.Top), DailyReward, FortuneWheel);
        Content = _popup;
    }

    public event Action? HideView;

    public DailyReward DailyReward { get; } = new();

    public FortuneWheelView FortuneWheel { get; } = new();

    public void Construct(MenuSceneUIEvents menuSceneUIEvents, SoundEvents soundEvents) =>
        (_menuSceneUIEvents, _soundEvents) = (menuSceneUIEvents, soundEvents);

    public void Initialize()
    {
        _menuSceneUIEvents.ShowGiftsViewTab += ShowTab;
        _popup.CloseButton.Clicked = Hide;
        _popup.Tabs.Chosen += ShowTab;

        // The first opening hides the selected tab, and hiding a gift that opens by itself would call up the wheel.
        _popup.Tabs.Selected = GiftsViewTabIds.FORTUNE_WHEEL_TAB_ID;
    }

    public override void Show()
    {
        // ShowTab calls Show on every switch of tabs; the check keeps the header from being
        // claimed again while the popup is open.
        if (!Visible)
        {
            base.Show();
            _menuSceneUIEvents.OnChangeStateHeaderCurrency(true);
        }
    }

    public override void Hide()
    {
        // Closing a closed popup must not give up the header, play the sound or raise HideView.
        if (Visible)
        {
            base.Hide();
            _menuSceneUIEvents.OnChangeStateHeaderCurrency(false);
            _soundEvents.OnPlayButtonSound();
            HideView?.Invoke();
        }
    }

    public void ShowTab(int tabId)
    {
        Show();
        // Selected still names the old page here, so it may change only after this call. Choosing
        // the current tab again hides its page and shows it anew.
        _tabsViews[_popup.Tabs.Selected].Hide();
        if (tabId == GiftsViewTabIds.DAILY_GIFTS_TAB_ID)
        {
            // A gift that opened by itself hands over to the wheel as it hides.
            FortuneWheel.Hide();
        }

        _popup.Tabs.Selected = tabId;
        _tabsViews[tabId].Show();
        _descriptionText.Phrase = Descriptions[tabId];
    }

    /// <summary>
    /// Undoes the subscription made in Initialize, so the shared events object does not keep
    /// calling a destroyed popup.
    /// </summary>
    protected override void OnDestroyed() => _menuSceneUIEvents.ShowGiftsViewTab -= ShowTab;
}
