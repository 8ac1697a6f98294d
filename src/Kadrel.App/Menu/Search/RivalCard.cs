/*
 * Lays out one competitor's card and fills it from a stats model. The constructor builds the fixed
 * arrangement, and Show replaces only the contents, so a card can be reused for another match. The
 * size and the main offsets are public because SearchingCard uses them to line up with the card
 * that takes its place.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu.Titles;
using Kadrel.App.Presenters;
using Kadrel.Core.Opponent;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Search;

/// <summary>One side of the coming match: portrait, name, level and title.</summary>
public sealed class RivalCard : Image
{
    /// <summary>
    /// The portrait is 320 wide around -262, so it ends at -102; the details, 490 wide around 182,
    /// begin at -63. Changing one of these numbers narrows or closes that gap of 39.
    /// </summary>
    public const float AvatarSize = 320;
    public const float AvatarX = -262;
    public const float DetailsX = 182;

    private const float DetailsWidth = 490;

    /// <summary>
    /// A static field, because a Vector2 cannot be a constant.
    /// </summary>
    public static readonly Vector2 CardSize = new(Sizes.PanelWidth, 460);

    private readonly Avatar _avatar = new(AvatarSize, Ramp.Gold);
    private readonly Image _champion = new(Icons.Crown);
    private readonly Label _name = new(Font.Title) { MaxWidth = DetailsWidth };
    private readonly Label _level = new(Font.Body) { MaxWidth = 190 };
    private readonly TitleMedal _medal = new(190);

    public RivalCard(Ramp frame)
        : base(new PanelFace(frame))
    {
        Size = CardSize;
        // The crown's centre lies close to the portrait's upper right corner, so that it seems to
        // hang on it.
        Add(_avatar.At(AvatarX, 4)).Add(_champion.Named("ChampionMark").Sized(140).At(-96, 156).Turned(28));
        Add(new Column(Space.Medium)
        {
            _name,
            new Row(Space.Small)
            {
                new Image(Plate.Well) { new Row(Space.Tiny) { new Image(Icons.XpStar).Sized(72), _level }.At(0, -2) }.Sized(292, 120),
                _medal,
            },
        }.At(DetailsX, 10));
    }

    public void Show(PlayerStatsModel model, bool isChampion)
    {
        (_avatar.Portrait, _champion.Active) = (model.AvatarSprite, isChampion);
        (_name.Text, _level.Phrase) = (model.PlayerNameText, PlayerPresenter.LevelText(model.PlayerLevelText));
        // The medal takes the whole model and picks out what it needs itself.
        _medal.UpdateView(model);
    }
}
