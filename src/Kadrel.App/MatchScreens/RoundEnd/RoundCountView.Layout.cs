/*
 * Builds the screen that counts a round: a title, two totals, both revealed hands and a score box
 * that flies to one of the totals. The title and totals share one node so that they fade in
 * together, while the hands and the box stay outside it and move on their own. In each total block
 * the score label is what the box aims at, and the stars are played when the total starts to rise.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Presenters;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.RoundEnd;

public sealed partial class RoundCountView
{
    private const float MiddleY = -20;
    private const float TotalsApart = 200;
    /// <summary>
    /// The 320 by 168 box shrinks to about 176 by 92 in flight, which fits the 184 by 100 well
    /// around the score.
    /// </summary>
    private const float LandingScale = 0.55f;

    // Two rows of the opponent's tiles rise above its single row, and must still clear the title.
    private const float BotHandLift = 1.6f;
    private const float PlayerHandLift = 0.7f;

    private readonly Ribbon _title = new(Ramp.Green, "", 860, 196);
    /// <summary>
    /// Slides to y = 380, or 1.6 table units higher when the hand needs a second row.
    /// </summary>
    private readonly RevealedHand _botHand = new(GamePlayUI.BotRailY, MiddleY + 400, BotHandLift);
    /// <summary>
    /// Rises from -660 to -540, or 0.7 table units higher with two rows.
    /// </summary>
    private readonly RevealedHand _playerHand = new(-660, MiddleY - 520, PlayerHandLift);
    private readonly TotalBlock _botTotal = new(Owner.Bot);
    private readonly TotalBlock _playerTotal = new(Owner.Player);
    private readonly Node _blocks = new();
    private readonly Node _scoreBox = new("ScoreBox");
    private readonly Label _scoreBoxText = new(Font.Hero.On(Ramp.Gold)) { MaxWidth = 270 };

    public RoundCountView() => Content = new Node
    {
        _blocks.Holding(_title.At(0, 810), _botTotal.At(0, MiddleY + TotalsApart), _playerTotal.At(0, MiddleY - TotalsApart)),
        _botHand,
        _playerHand,
        _scoreBox.Holding(
            new Image(new Light(Palette.Glow.Faded(0.55f), Rays: 16)).Sized(560),
            new Image(Plate.Of(Ramp.Gold, Sizes.PanelRadius) with { Lip = 12, IsGlossy = true, Shadow = Shadow.Icon }).Sized(320, 168),
            _scoreBoxText.At(0, 8)),
    };

    private sealed class TotalBlock : Image
    {
        public TotalBlock(Owner side)
            : base(Plate.Of(Ramp.Cream, Sizes.CardRadius) with { Lip = 9, Shadow = Shadow.Icon })
        {
            var avatar = new Avatar(176, side == Owner.Player ? Ramp.Gold : Ramp.Cream);
            var name = new Label(Font.Label with { Size = 48 }) { MaxWidth = 310 };
            this.Sized(700, 148).Holding(
                avatar.Pin(Anchors.Left, -Space.Large),
                name.Pin(Anchors.Left, 168, 4),
                new Image(Plate.Well).Sized(184, 100).Pin(Anchors.Right, Space.Medium, 4).Holding(Stars, Score),
                SidePresenter.Of(side, avatar, name));
        }

        public Label Score { get; } = new(Font.Title);

        /// <summary>
        /// Stars wait for an explicit Play, because the block is switched on before the points have
        /// landed.
        /// </summary>
        public ParticleEmitter Stars { get; } = new(Effects.StarBurst) { PlaysWhenEnabled = false };
    }
}
