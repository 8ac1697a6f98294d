/*
 * Builds the emoji widgets: a bubble for each side, the button that opens the panel, and a panel
 * with a choice for each emoji type. The button calls HandleEmojiPanel and a choice calls Send.
 * SetLocked governs the button, which stays locked from construction until PrepareToStart.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Emotes;

public sealed partial class Emojis
{
    private const float EmojiSize = 132;
    /// <summary>
    /// Added to the player's rail and taken from the opponent's, so the bubbles move the same
    /// distance in opposite directions.
    /// </summary>
    private const float BubbleLift = 196;
    private const float PanelStartScale = 0.6f;
    private const float PanelSpringSeconds = 0.2f;

    private static readonly Sprite ButtonFace = Sprite.Load(EmojiBubble.ArtOf(EmojiTypes.Wink));

    private readonly EmojiBubble _playerBubble = new(Owner.Player);
    private readonly EmojiBubble _botBubble = new(Owner.Bot);
    private readonly SoftButton _handleEmojiPanel = new();
    private readonly Image _face = new();
    /// <summary>
    /// The pivot is its bottom right corner, so the spring in HandleEmojiPanel grows the panel from
    /// there.
    /// </summary>
    private readonly Image _emojiPanel = new(Plate.Of(Ramp.Cream, Sizes.CardRadius) with { Lip = 9, Shadow = Shadow.Icon })
    {
        CatchesPointer = true,
        Pivot = Anchors.BottomRight,
    };

    public Emojis()
    {
        _handleEmojiPanel.Clicked = HandleEmojiPanel;
        this.Stretch().Holding(
            _playerBubble.Named("PlayerEmoji").Pin(Anchors.Left, Space.ScreenMargin, GamePlayUI.PlayerRailY + BubbleLift),
            _botBubble.Named("BotEmoji").Pin(Anchors.Left, Space.ScreenMargin, GamePlayUI.BotRailY - BubbleLift),
            _handleEmojiPanel.Named("EmojiButton").Sized(112).Pin(Anchors.Right, Space.Huge, GamePlayUI.PlayerRailY).Holding(
                new Image(Plate.Of(Ramp.Cream, Sizes.Round) with { OutlineWidth = 3, Shadow = Shadow.Icon }).Stretch(),
                _face.Sized(92).At(0, 3)),
            _emojiPanel.Named("EmojiPanel").Sized(612, 332).Pin(Anchors.Right, Space.ScreenMargin, GamePlayUI.PlayerRailY + 244).Holding(
                new Grid(4, new Vector2(EmojiSize), 12).At(0, 4).Holding(Enum.GetValues<EmojiTypes>().Select(Choice))));
        SetLocked(true);
    }

    /// <summary>
    /// Each button's click keeps its own emoji, so one handler serves them all.
    /// </summary>
    private SoftButton Choice(EmojiTypes emoji) => new SoftButton { Clicked = () => Send(emoji) }
        .Named($"{emoji}Emoji")
        .Sized(EmojiSize)
        .Holding(new Image(EmojiBubble.ArtOf(emoji)).Stretch());

    private void SetLocked(bool isLocked)
    {
        _handleEmojiPanel.Interactable = !isLocked;
        _face.Sprite = isLocked ? ButtonFace.Greyed() : ButtonFace;
        // Locking closes an open panel, but unlocking leaves it as it was: a closed panel waits
        // for a click on the button.
        _emojiPanel.Active &= !isLocked;
    }
}
