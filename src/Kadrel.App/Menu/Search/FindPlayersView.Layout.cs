/*
 * Builds the search screen with both of its states in one tree. The searching group and the
 * opponent's card with the versus block are placed once, and SetFound later only turns them on and
 * off.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Search;

public sealed partial class FindPlayersView
{
    /// <summary>
    /// Cards are 460 high and centred 460 above and below the middle, which leaves a gap of 460
    /// between them for the pill or the versus block.
    /// </summary>
    private const float CardY = 460;

    private static readonly Term Searching = new("Text/Search/searching");

    private readonly Node _searchGroup = new("SearchGroup");
    private readonly RivalCard _botGroup = new RivalCard(Ramp.Coral).Named("OpponentCard");
    private readonly RivalCard _playerCard = new RivalCard(Ramp.Blue).Named("PlayerCard");
    private readonly Node _vsBlock = new("Versus");

    /// <summary>
    /// The searching card takes the same spot as _botGroup, so the reveal looks like one card
    /// turning into the other.
    /// </summary>
    private Node BuildLayout() => new Node
    {
        new Backdrop(Backdrop.Menu),
        new Image(new Light(Palette.Glow.Faded(0.4f), 16)).Sized(1500),
        _searchGroup.Holding(
            new SearchingCard().At(0, CardY),
            new Image(Plate.Pill).Sized(860, 132),
            new Label(Searching, Font.Label.OnDark) { MaxWidth = 780 }),
        _botGroup.At(0, CardY),
        _playerCard.At(0, -CardY),
        _vsBlock.Holding(
            new Image(Icons.Duel).Sized(440),
            new Label(CommonTerms.Versus, (Font.Hero with { Size = 190 }).Golden) { MaxWidth = 420 },
            new ParticleEmitter(Effects.Sparkles).Sized(520, 300)),
    }.Stretch();
}
