/*
 * Builds the node tree of the table's HUD and holds the nodes that the other half of the class
 * animates and fills. The cards, the bot's hand and the round pill hang in PlayerGroup; the
 * miniatures, stakes, score pops and help are its siblings. The bank and the pile start beyond the
 * screen edges, the round pill starts inactive and the help starts transparent, so each needs a
 * call or an event before it is seen.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Table;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Pile;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Hud;

public sealed partial class GamePlayUI
{
    /// <summary>The heights of the table's two rails, from the middle of the screen.</summary>
    public const float BotRailY = 723;
    public const float PlayerRailY = -442;

    /// <summary>
    /// Pin counts its offset inward from the anchored edge, so -220 puts both miniatures outside
    /// the screen. In TweenAnchoredX, where x is signed, the right-hand one has the same resting
    /// place at +220.
    /// </summary>
    private const float OffScreen = 220;
    private const float MiniatureY = PileMiniature.RestHeight;
    private const float CaptionWidth = 96;

    private static readonly Term Round = new("Лист1/match_round");
    private static readonly Term Goal = new("Text/Match/goal");
    private static readonly TextStyle RoundStyle = Font.Tiny.In(Palette.White) with { Size = 28 };
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// RoundStyle, from which it is made.
    /// </summary>
    private static readonly TextStyle GoalStyle = RoundStyle.In(Ramp.Gold.Light);

    private readonly TilesHorizontalLayout _botHand = new(350);
    private readonly PileMiniature _boneyardMiniature = new();
    private readonly Label _round = new("1", RoundStyle);
    private readonly Label _bank = new("0", Font.Body.In(Ramp.Gold.Light)) { MaxWidth = 150 };
    private readonly Label _helpText = new(Font.Label.OnDark) { Wraps = true };
    private readonly ScoreViewElement _playerPop = new();
    private readonly ScoreViewElement _botPop = new();
    private readonly BetChip _playerBet = new();
    private readonly BetChip _botBet = new();
    private readonly Image _bankMiniature = new(TablePlates.Tray);
    private readonly Image _roundPill = new(TablePlates.Tray);
    /// <summary>
    /// Visible and Alpha are separate switches: ShowHelp must set Visible before it fades the alpha
    /// in.
    /// </summary>
    private readonly Image _help = new(Plate.Pill with { Radius = Sizes.CardRadius }) { Name = "GoalHelp", Alpha = 0, Visible = false };

    /// <summary>
    /// Field and property initialisers run before this body, so PlayerGroup and the cards declared
    /// further down already exist. Stakes and score pops stand 130 from their rail towards the
    /// middle: 723 - 130 = 593 for the bot, -442 + 130 = -312 for the player.
    /// </summary>
    public GamePlayUI() => this.Stretch().Holding(
        PlayerGroup.Stretch().Holding(
            BotProfileBtn.Named("BotProfileButton").Pin(Anchors.Left, Space.ScreenMargin, BotRailY),
            new Image(TablePlates.Tray) { _botHand }.Sized(394, 122).Pin(Anchors.Right, Space.ScreenMargin, BotRailY),
            PlayerProfileBtn.Named("PlayerProfileButton").Pin(Anchors.Left, Space.ScreenMargin, PlayerRailY),
            _roundPill.Sized(368, Sizes.Counter).At(172, PlayerRailY).Inactive().Holding(RoundAndGoal())),
        _bankMiniature.Sized(176, 204).Pin(Anchors.Left, -OffScreen, MiniatureY).Holding(
            new Image(Icons.Bank).Sized(124).At(0, 28),
            _bank.At(0, -62)),
        _boneyardMiniature.Pin(Anchors.Right, -OffScreen, MiniatureY),
        _botBet.At(-190, BotRailY - 130),
        _playerBet.At(-190, PlayerRailY + 130),
        _botPop.At(-180, BotRailY - 130),
        _playerPop.At(-180, PlayerRailY + 130),
        _help.Sized(800, 260).At(0, MiniatureY).Holding(_helpText.Stretch(Space.Large)));

    /// <summary>Everything that stands on the rails.</summary>
    public Node PlayerGroup { get; } = new("PlayerGroup");

    public PlayerCard PlayerProfileBtn { get; } = new(Owner.Player);

    public PlayerCard BotProfileBtn { get; } = new(Owner.Bot);

    /// <summary>
    /// Only placed by this class, which gives it no text; the target score has to be written from
    /// outside.
    /// </summary>
    public Label MaxScoreText { get; } = new(GoalStyle);

    private Row RoundAndGoal() => new(Space.Tiny)
    {
        new Label(Round, RoundStyle) { MaxWidth = CaptionWidth },
        _round,
        new Node { new Block(Ramp.Wood.Base).Sized(3, 36) }.Sized(Space.Small),
        new Label(Goal, GoalStyle) { MaxWidth = CaptionWidth },
        MaxScoreText,
    };
}
