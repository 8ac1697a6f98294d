/*
 * Creates the home screen's buttons and arranges them with the logo, the hero picture and the
 * player's title. The property initializers make the buttons first, and then the constructor calls
 * BuildLayout to place them; HomeViewController attaches what they do. The profile and settings
 * buttons share one parent, HeaderButtons, so that switching off that node hides both.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu.Header;
using Kadrel.App.Menu.Titles;
using Kadrel.App.Presenters;
using Kadrel.App.Rewards;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Home;

public sealed partial class HomeView
{
    public Pressable DailyRewardBtn { get; } = Shortcut(Icons.Gift, Ramp.Blue, "daily_gift").Named("DailyGiftButton");

    public Pressable FortuneWheelBtn { get; } = Shortcut(Icons.Wheel, Ramp.Violet, "wheel").Named("WheelButton");

    public Pressable DailyAdsBtn { get; } = Shortcut(Icons.Television, Ramp.Green, "free_gifts").Named("FreeGiftsButton");

    public Pressable RoyalPassBtn { get; } = Shortcut(Icons.Crown, Ramp.Coral, "rewards").Named("RewardsButton");

    public Pressable PlayBtn { get; } = PlayButton().Named("PlayButton");

    public Pressable PlayerProfileBtn { get; } = ProfileCard().Named("ProfileButton");

    public Pressable SettingsBtn { get; } = new IconButton(Glyphs.Settings).Named("SettingsButton");

    public PlayerTitleView PlayerTitle { get; } = new();

    /// <summary>The profile and settings buttons, which the currency header hides when it needs the room.</summary>
    public Node HeaderButtons { get; } = new Node("HeaderButtons");

    /// <summary>
    /// HeaderButtons is 2 × 92 = 184 high, like the currency header, so buttons pinned to its sides
    /// have their middle 92 below the top of the screen, in line with the counters.
    /// </summary>
    private Node BuildLayout() => new Node
    {
        new Backdrop(Backdrop.Home),
        new Image(Brand.Logo).Sized(792, 270).At(0, 524),
        new Image(Brand.Hero).Sized(720, 520).At(0, 30),
        PlayerTitle.Scaled(0.86f).At(0, 334),
        new Row(Space.Large) { DailyRewardBtn, FortuneWheelBtn, DailyAdsBtn, RoyalPassBtn }.At(0, -362),
        PlayBtn.At(0, -602),
        HeaderButtons.Sized(Camera.ScreenWidth, 2 * HeaderCurrencyView.RowCenter).Pin(Anchors.Top).Holding(
            PlayerProfileBtn.Pin(Anchors.Left, Space.Large),
            SettingsBtn.Pin(Anchors.Right, Space.ScreenMargin)),
    }.Stretch();

    /// <summary>
    /// Static, like the other two helpers, because property initializers cannot call instance
    /// methods.
    /// </summary>
    private static Button PlayButton()
    {
        var button = new Button(Ramp.Green, CommonTerms.Play, 640);
        // Must name the same ramp as the button, since the style is fitted to the colour behind
        // it.
        button.Caption.Style = Font.Hero.On(Ramp.Green);
        return button;
    }

    /// <summary>
    /// Children are listed from back to front: gold ring, coloured disc, icon, caption plate,
    /// caption. The ring is 176 wide and the disc 148, which leaves 14 of gold on either side. The
    /// caption key is completed here, so "wheel" becomes "Text/Menu/wheel", and its width of 194
    /// keeps the text 9 clear of each end of the 212 plate.
    /// </summary>
    private static SoftButton Shortcut(Sprite icon, Ramp ramp, string captionKey) => new SoftButton
    {
        new Image(Plate.Of(Ramp.Gold, Sizes.Round) with { Shadow = Shadow.Button }).Sized(176).At(0, 14),
        new Image(new Plate(ramp.Base, ramp.Lip, Sizes.Round) { Outline = ramp.Outline, OutlineWidth = 2 }).Sized(148).At(0, 17),
        new Image(icon).Sized(128).At(0, 20),
        new Image(Plate.Of(Ramp.Cream, 20) with { Lip = 4, Outline = Ramp.Wood.Outline, OutlineWidth = 3 }).Sized(212, 56).At(0, -76),
        new Label(new Term($"Text/Menu/{captionKey}"), Font.Small) { MaxWidth = 194 }.At(0, -74),
    }.Sized(212, 208);

    /// <summary>
    /// The avatar and the two labels get no player data here; they are handed to the
    /// PlayerPresenter placed in the card. The pill is 270 wide in a card of 332, so it begins at
    /// 62, the middle of the 124 avatar, which is added later and covers that end. The texts begin
    /// at 138, which is 14 past the avatar.
    /// </summary>
    private static SoftButton ProfileCard()
    {
        var avatar = new Avatar(124, Ramp.Gold) { new CollectingEndPoint(AnimationItemType.Xp) };
        var name = new Label(Font.Small.In(Palette.White)) { Align = TextAlign.Left, Width = 170 };
        var level = new Label(Font.Tiny.In(Ramp.Gold.Light)) { Align = TextAlign.Left, Width = 170 };
        return new SoftButton
        {
            new Image(Plate.Pill).Sized(270, 92).Pin(Anchors.Right),
            name.Pin(Anchors.Left, 138, 17),
            level.Pin(Anchors.Left, 138, -19),
            avatar.Pin(Anchors.Left),
            new PlayerPresenter(avatar, name, level),
        }.Sized(332, 124);
    }
}
