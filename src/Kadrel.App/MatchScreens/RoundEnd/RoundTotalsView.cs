/*
 * Shows the standings between two rounds: a card for each side, the bank below them and a row of
 * three buttons. The buttons are only exposed here, and their owner attaches the clicks. The Show
 * that takes a round fills in all the data, places the panel, makes the view visible and then
 * springs the panel in. Each card rewrites its whole look on every showing, so one view serves
 * round after round.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.App.Presenters;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>Both totals and the bank between two rounds, over the place of the ad rectangle.</summary>
public sealed class RoundTotalsView : BaseView
{
    /// <summary>
    /// Distance of the panel from the top: it sits 120 units higher with an ad, at 116 instead of
    /// 236, to leave room below.
    /// </summary>
    private const float TopWithAd = 116;
    private const float TopWithoutAd = 236;
    private const float ArtY = -330;
    private const float StartScale = 0.86f;
    private const float SpringSeconds = 0.24f;

    private static readonly Term Bank = new("Text/Match/bank");
    private static readonly Term NextRound = new("Text/Match/next_round");

    private readonly Panel _panel = new(Ramp.Green, "") { Spacing = Space.Small };
    private readonly SideCard _player = new(Owner.Player);
    private readonly SideCard _bot = new(Owner.Bot);
    private readonly Amount _bank = new(Icons.Coins, style: Font.Label);
    // The art of the layout without the ad: where the ad is, it would show unframed whenever the ad is hidden.
    private readonly Image _tiles = new(Brand.Hero);
    private readonly SafeAreaPanel _aboveBanner = new(Sizes.Banner);

    public RoundTotalsView() => Content = new Node
    {
        new Image(new Light(Ramp.Violet.Light.Faded(0.3f), Rays: 20)).Sized(1900).At(0, 460),
        _tiles.Named("RoundTotalsArt").Sized(720, 520).At(0, ArtY),
        _panel.Holding(
            new Row(Space.Tiny) { _player, new Badge(CommonTerms.Versus, 84), _bot },
            new Row(Space.Medium) { new Label(Bank, Font.Body.Quiet) { MaxWidth = 300 }, _bank }),
        new CanvasSizes(_aboveBanner),
        _aboveBanner.Holding(new Row(Space.ScreenMargin)
        {
            HomeButton.Named("RoundHomeButton"),
            NextRoundButton.Named("NextRoundButton"),
            SettingsButton.Named("RoundSettingsButton"),
        }.Pin(Anchors.Bottom, 0, Space.Huge)),
    }.Stretch();

    /// <summary>
    /// Property initializers run before the constructor body, so the three buttons already exist
    /// when the layout above places them.
    /// </summary>
    public IconButton HomeButton { get; } = new(Glyphs.Home, size: 120);

    public IconButton SettingsButton { get; } = new(Glyphs.Settings, size: 120);

    public Button NextRoundButton { get; } = new(Ramp.Green, NextRound, height: 160);

    public void Show(RoundEndData round, int bank, bool hasAd)
    {
        _panel.Ribbon!.Announce(round);
        // Each card is told only whether its own side won. The bot wins when the player loses, so
        // a draw passes false to both and neither card turns gold.
        _player.Show(round.PlayerTotal, round.Result == RoundResult.Win);
        _bot.Show(round.BotTotal, round.Result == RoundResult.Loose);
        _bank.Label.Text = $"{bank}";
        _panel.Pin(Anchors.Top, 0, hasAd ? TopWithAd : TopWithoutAd);
        _tiles.Active = !hasAd;
        // The base view's Show without arguments. It comes after the data, so the totals of the
        // last round are not seen first.
        Show();
        // Set back to 0.86 first, so each showing springs from the same size. The easing
        // overshoots 1 a little before it settles, and unscaled time keeps it moving while game
        // time is stopped.
        _panel.Scaled(StartScale).TweenScale(1, SpringSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private sealed class SideCard : Image
    {
        private static readonly Plate WinnersPlate = Plate.GoldCard with { Top = Palette.Glow, Bottom = Ramp.Gold.Light.Mix(Ramp.Gold.Base, 0.3f) };

        private readonly Avatar _avatar = new(192);
        private readonly Label _score = new(Font.Hero);
        private readonly PrizeGlow _glow = new(340);

        public SideCard(Owner side)
        {
            // The name is needed only by the presenter, so it stays a local; the avatar, glow and
            // score are kept as fields because Show changes them.
            var name = new Label(Font.Body) { MaxWidth = 340 };
            this.Sized(380, 420).Holding(
                _glow.At(0, 88),
                _avatar.At(0, 88),
                name.At(0, -44),
                _score.At(0, -128),
                SidePresenter.Of(side, _avatar, name));
        }

        public void Show(int total, bool hasWon)
        {
            // Both outcomes set plate, glow, ring and score style, since last round's winner may
            // now be the loser and would otherwise keep the gold. The radius is applied to
            // whichever plate was chosen, so the card's corners do not change with the result.
            Sprite = (hasWon ? WinnersPlate : Plate.Well) with { Radius = Sizes.CardRadius };
            (_glow.Active, _avatar.Ring) = (hasWon, hasWon ? Ramp.Gold : Ramp.Cream);
            (_score.Text, _score.Style) = ($"{total}", hasWon ? Font.Hero.On(Ramp.Gold) : Font.Hero.Quiet);
        }
    }
}
