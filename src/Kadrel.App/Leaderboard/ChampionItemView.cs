/*
 * Builds one step of the podium, with the champion's avatar as a button above it and the name on
 * its front. The constructor settles what depends on the place, such as medal, metal and the usual
 * name style; UpdateData sets what depends on the champion and can be called again for another
 * one.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Leaderboard;

/// <summary>A champion on a step of the podium.</summary>
public sealed class ChampionItemView : Node
{
    private const float StepWidth = 256;

    private readonly SoftButton _button;
    private readonly Avatar _avatarImg;
    private readonly Image _textBackplate = new(Plate.OwnCard with { Lip = 4, Radius = Sizes.Round });
    private readonly Label _nicknameText;
    private readonly TextStyle _botStyle;

    /// <param name="place">From 0.</param>
    public ChampionItemView(int place, float stepHeight, float avatarSize)
    {
        // The place is used as an index, so it has to be one that LeagueLooks.Podium holds.
        var (medal, metal) = LeagueLooks.Podium[place];
        _botStyle = (Font.Body with { Size = 36 }).On(metal);
        _nicknameText = new Label(_botStyle) { MaxWidth = StepWidth - Space.Large };
        _avatarImg = new Avatar(avatarSize, metal) { new Image(medal).Sized(84).Pin(Anchors.BottomRight, -34, -Space.Tiny) };
        _button = new SoftButton { _avatarImg }.Named($"Champion{place + 1}").Sized(avatarSize);
        // The avatar stands on top of the step, so the heights add up: 186 + 176 = 362 for the
        // first place.
        this.Sized(StepWidth, stepHeight + avatarSize).Holding(
            new Image(new Plate(metal.Base, metal.Lip, 0) { Outline = metal.Outline, OutlineWidth = 3 })
                .Sized(StepWidth, stepHeight - Space.Small).Pin(Anchors.Bottom),
            new Image(Plate.Of(metal, 12) with { Lip = 4, OutlineWidth = 3 }).Sized(StepWidth + 12, 24).Pin(Anchors.Top, 0, avatarSize),
            new Node { _textBackplate.Sized(StepWidth - Space.Small, 56), _nicknameText.At(0, 2) }.Pin(Anchors.Top, 0, avatarSize + 66),
            _button.Pin(Anchors.Top, 0, 2));
    }

    public void UpdateData(PlayerStatsModel card, Action onClickAction)
    {
        (_avatarImg.Portrait, _nicknameText.Text, _button.Clicked) = (card.AvatarSprite, card.PlayerNameText, onClickAction);
        // Plate and name style are set for either case, so a slot that passes from the player to a
        // bot keeps no mark.
        _textBackplate.Active = card.IsPlayer;
        _nicknameText.Style = card.IsPlayer ? Font.Small.In(Ramp.Blue.Outline) : _botStyle;
    }
}
