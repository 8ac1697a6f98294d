/*
 * Builds the frame common to victory and defeat from a ResultLook: animated header, ribbon, the
 * two players' rewards and a column of buttons. The constructor puts the backdrop outside Inner,
 * so that the banner-dependent part can be laid out without it. Subclasses add to Inner and
 * Buttons after this constructor has run, and PlayHeader starts the entrance.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.App.Presenters;
using Kadrel.Engine.Animation;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Results;

public abstract partial class MatchEndView : BaseView
{
    private const string AppearClip = "appear";
    private const float RibbonSeconds = 0.4f;

    private static readonly Term Next = new("Text/Results/next");

    private readonly AnimatedArt _header;
    private readonly Ribbon _ribbon;
    private readonly MatchRewardPanel _playerRewardPanel;
    private readonly MatchRewardPanel _botRewardPanel;

    protected MatchEndView(ResultLook look)
    {
        _header = new AnimatedArt(look.Animation) { UsesUnscaledTime = true }.Sized(940, 490).Pin(Anchors.Top, 0, 20);
        // The header spans 20 to 510 from the top, so a ribbon at 474 overlaps its lower edge by
        // 36.
        _ribbon = new Ribbon(look.Ribbon, look.Title, 940, 250).Pin(Anchors.Top, 0, 474);
        _ribbon.Title.Style = look.PlayerWon ? (Font.Hero with { Size = 124 }).Golden : Font.Hero.On(look.Ribbon);
        _playerRewardPanel = new MatchRewardPanel(look.PlayerWon).Named("PlayerRewardPanel");
        // The bot's panel gets the opposite flag, so exactly one of the two is marked as the
        // winner.
        _botRewardPanel = new MatchRewardPanel(!look.PlayerWon).Named("BotRewardPanel");
        _playerRewardPanel.Add(new PlayerPresenter(_playerRewardPanel.Avatar, _playerRewardPanel.Nickname));
        _botRewardPanel.Add(new BotPresenter(_botRewardPanel.Avatar, _botRewardPanel.Nickname));
        NextButton = new Button(Ramp.Green, Next, 465, 140).Named("NextButton");
        // Next is the first child here; MatchEndOfferView places its own button before it.
        Buttons = new Column(Space.Large) { NextButton }.Sized(Sizes.PanelWidth, 370).Pin(Anchors.Bottom);
        Inner = new BannerDependentView
        {
            _header,
            _ribbon,
            new Row(28) { _playerRewardPanel, _botRewardPanel }.Pin(Anchors.Top, 0, 794),
            Buttons,
        };
        Content = new Node { new Backdrop(look.Backdrop), Inner }.Stretch();
    }

    /// <summary>Everything that stands on the backdrop.</summary>
    protected Node Inner { get; }

    protected Column Buttons { get; }

    protected Button NextButton { get; }

    private void PlayHeader()
    {
        _header.Play(AppearClip);
        // Zero width at full height: the ribbon unrolls sideways, overshoots a little through
        // OutBack and settles. Unscaled time keeps it moving when the game's time is slowed or
        // stopped.
        _ribbon.Scale = Vector2.UnitY;
        _ribbon.TweenScale(1, RibbonSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
