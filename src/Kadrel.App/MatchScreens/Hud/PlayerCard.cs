/*
 * Lays out one side's clickable card: a plate with the name and score, and a portrait with a turn
 * ring. The side given to the constructor picks the score's colour and is handed to TurnRing and
 * SidePresenter. The presenter also receives the avatar and the name label, as this class gives
 * them no content itself and writes only the score.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Presenters;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>One side's portrait, name and score on a plate.</summary>
public sealed class PlayerCard : SoftButton
{
    private const float PortraitSize = 146;
    private const float TextLeft = 178;
    /// <summary>
    /// Text starts 178 - 146 = 32 past the portrait and ends at 178 + 262 = 440, inside the card's
    /// 464.
    /// </summary>
    private const float TextWidth = 262;

    private static readonly Term ScoreWord = new("Лист1/_score");

    private readonly Label _score;

    public PlayerCard(Owner side)
    {
        _score = new Label(Font.Body.In(side == Owner.Player ? Ramp.Blue.Lip : Ramp.Coral.Lip) with { Size = 46 });
        var avatar = new Avatar(PortraitSize);
        var name = new Label(Font.Body with { Size = 36 }) { MaxWidth = TextWidth };
        // The plate starts at half the portrait, 146 / 2 = 73, so the portrait covers its left
        // end.
        this.Sized(464, PortraitSize).Holding(
            new Image(Plate.Of(Ramp.Cream, Sizes.CardRadius) with { OutlineWidth = 3, Shadow = Shadow.Icon })
                .StretchWidth(left: PortraitSize / 2)
                .StretchHeight(Space.Small, Space.Small),
            name.Pin(Anchors.Left, TextLeft, 27),
            new Row(Space.Small) { new Label(new Phrase(() => $"{ScoreWord.Text}:"), Font.Small.Quiet) { MaxWidth = 150 }, _score }
                .Named("Score")
                .Pin(Anchors.Left, TextLeft, -19),
            new Node("Portrait") { new TurnRing(side, PortraitSize), avatar }.Sized(PortraitSize).Pin(Anchors.Left),
            SidePresenter.Of(side, avatar, name));
        ShowScore(0);
    }

    public void ShowScore(int score) => _score.Text = $"{score}";
}
