/*
 * Frames the three inventory tabs and switches between them. The constructor builds the views and
 * hands the shared ones to each other; ShowTab is the one path by which a tab comes up, whether
 * from Show, from a click or from the menu event. It also opens the whole view if that is hidden,
 * and the header currency is switched along with the view's visibility.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Inventory;

/// <summary>The frame around the chests, the tile collections and the themes.</summary>
public sealed class InventoryView : BaseView
{
    /// <summary>The inventory's own popups stand over the bottom bar and the header.</summary>
    internal const int PopupOrder = 10;

    private static readonly Term Title = new("Text/Menu/tab_inventory");
    private static readonly Term ChestsTab = new("Text/Collections/tab_chests");
    private static readonly Term TilesTab = new("Text/Collections/tab_tiles");
    private static readonly Term ThemesTab = new("Text/Collections/tab_themes");

    /// <summary>
    /// The order here must match _tabsViews and InventoryViewTabIds, because a tab's position
    /// serves as its id throughout.
    /// </summary>
    private readonly Tabs _tabs = new(
        Sizes.PanelWidth + Space.Large, onCream: false, ("ChestsTab", ChestsTab), ("TilesTab", TilesTab), ("ThemesTab", ThemesTab));

    private readonly AView[] _tabsViews;
    private ICustomAnalyticsService _analytics = null!;
    private MenuSceneUIEvents _menuEvents = null!;
    private SoundEvents _sounds = null!;

    public InventoryView()
    {
        // These are shared: the pages are a tab of their own and are refreshed by
        // KadrelCollections, while the skins sit inside the themes tab and give the unlock
        // animation its target card.
        var (pages, skins, unlockAnimation) = (new TilesCollectionView(), new TilesSkinSelectorView(), new DesignUnlockAnimation());
        var collections = Add(new KadrelCollections(pages, skins, unlockAnimation));
        var chests = new ChestsView(collections);
        OpenChestButton = chests.OpenChestButton;
        _tabsViews = [chests, pages, new ThemesView(skins)];
        Content = new Node { new Backdrop(Backdrop.Menu) }.Stretch().Holding(_tabsViews).Holding(
            new Label(Title, Font.Label.OnDark) { MaxWidth = 440 }.Pin(Anchors.TopLeft, Space.ScreenMargin, 58),
            _tabs.Pin(Anchors.Top, 0, 176),
            unlockAnimation);
    }

    public Pressable OpenChestButton { get; }

    public Pressable CollectionsTabButton => _tabs.Items[InventoryViewTabIds.COLLECTIONS_TAB_ID];

    public void Construct(ICustomAnalyticsService analytics, MenuSceneUIEvents menuEvents, SoundEvents sounds) =>
        (_analytics, _menuEvents, _sounds) = (analytics, menuEvents, sounds);

    public override void Show()
    {
        // A call while the view is already open does nothing, so the analytics event is not sent
        // again.
        if (!Visible)
        {
            ShowTab(_tabs.Selected);
            _analytics.SendCustomEvent(KadrelsAnalyticsEvents.Views.COLLECTION);
        }
    }

    public override void Hide()
    {
        if (Visible)
        {
            base.Hide();
            _menuEvents.OnChangeStateHeaderCurrency(false);
        }
    }

    protected override void OnCreated()
    {
        // Lets other code pick a tab; KadrelCollections raises it to bring up the themes before it
        // presents a new skin.
        _menuEvents.ShowCollectionsViewTab += ShowTab;
        _tabs.Chosen += OnTabChosen;
    }

    protected override void OnDestroyed() => _menuEvents.ShowCollectionsViewTab -= ShowTab;

    private void OnTabChosen(int tabId)
    {
        _sounds.OnPlayButtonSound();
        ShowTab(tabId);
    }

    private void ShowTab(int tabId)
    {
        if (!Visible)
        {
            // It must be the base method: this class's own Show would call ShowTab again while
            // Visible is still false, without end.
            base.Show();
            _menuEvents.OnChangeStateHeaderCurrency(true);
        }

        // The old tab must be hidden before Selected changes, as Selected is what tells which one
        // it is. If both are the same, the view is hidden and shown again.
        _tabsViews[_tabs.Selected].Hide();
        _tabs.Selected = tabId;
        _tabsViews[tabId].Show();
        _tabsViews[tabId].UpdateView();
    }
}
