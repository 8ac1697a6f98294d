/*
 * Holds the widgets of the level track and leaves the decisions to others.
 * RoyalPassRewardsViewController fills GridContent with rows, sets the click of ClaimAllBtn, and
 * calls ShowXp and ScrollTo; RoyalPassBannerController picks the banner through ChangeBannerState.
 * Both banners sit in the same place, and they are told apart only after the first such call.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.RoyalPass;

/// <summary>The level track's tab: a banner, the scrolling levels and the button that claims them all.</summary>
public sealed class RoyalPassRewardsView : AView
{
    private const float BannerHeight = 156;
    private const float BannerTextWidth = 660;

    private static readonly Term RewardsWaiting = new("Text/RoyalPass/rewards_waiting");
    private static readonly Term EarnXp = new("Text/RoyalPass/earn_xp");

    private readonly Node _stateGift = Banner(Ramp.Gold, Icons.Gift, RewardsWaiting);
    private readonly Node _stateProgress = Banner(Ramp.Blue, Icons.XpStar, EarnXp);
    private readonly ProgressBarView _xp = new(Ramp.Blue, BannerTextWidth, height: 52);
    private readonly ScrollView _scrollRect;

    public RoyalPassRewardsView()
    {
        // Created here because a field initializer cannot refer to the instance property
        // GridContent, which is already set when this body runs.
        _scrollRect = new ScrollView(GridContent).Named("Levels");
        // The XP bar belongs to neither banner, so it stays when they swap. It shares the banner
        // text's width and right margin: the text spans 14 to 70 from the top, the bar 80 to 132,
        // inside a banner 156 high. The list starts at 180, below the banner, and leaves 208 at
        // the bottom for the button.
        this.Holding(
            _stateGift,
            _stateProgress,
            _xp.Pin(Anchors.TopRight, 40, 80),
            new Image(Plate.Well).StretchWidth().StretchHeight(top: 180, bottom: 208).Holding(
                _scrollRect.StretchWidth().StretchHeight(top: 5)),
            ClaimAllBtn.Pin(Anchors.Bottom, 0, 20));
    }

    public Column GridContent { get; } = new() { Padding = (Space.Tiny, Space.Tiny) };

    public Button ClaimAllBtn { get; } =
        new Button(Ramp.Green, CommonTerms.ClaimAll, TabbedPopup.ActionWidth, TabbedPopup.ActionHeight).Named("ClaimAllButton");

    public void ChangeBannerState(bool gift) => (_stateGift.Active, _stateProgress.Active) = (gift, !gift);

    /// <summary>
    /// The cast comes before the division, so 50 of 200 gives 0.25 where integers would give 0. The
    /// target has to be above zero, or the fraction becomes infinite or not a number.
    /// </summary>
    public void ShowXp(int xp, int target) => _xp.UpdateProgress((float)xp / target, $"{xp}/{target}");

    public void ScrollTo(Node item) => _scrollRect.CenterOn(item);

    private static Image Banner(Ramp ramp, Sprite icon, Term text) =>
        new Image(Plate.Tinted(ramp)).Sized(TabbedPopup.PageWidth, BannerHeight).Pin(Anchors.Top).Holding(
            new Image(icon).Sized(124).Pin(Anchors.Left, Space.Large, 4),
            new Label(text, Font.Body).Sized(BannerTextWidth, 56).Pin(Anchors.TopRight, 40, 14));
}
