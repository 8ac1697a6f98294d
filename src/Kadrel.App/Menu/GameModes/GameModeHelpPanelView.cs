/*
 * Builds a popup that explains one game mode, from top to bottom: the description, an example on
 * felt, a numbered step for each rule and a button to close it. Everything is made once in the
 * constructor. Example picks the tiles by mode, and the helpers below it build them from one tile
 * size. This class sets no action on the buttons but exposes them through CloseButtons.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.GameModes;

/// <summary>The rules of one mode: a few tiles as an example, and numbered steps.</summary>
public sealed class GameModeHelpPanelView : Popup
{
    private const float NumberSize = 56;
    private const float TileWidth = 76;

    private static readonly Term GotIt = new("Text/Rules/got_it");

    public GameModeHelpPanelView(GameModeInfo info, int targetScore)
        : base(Ramp.Coral, info.Title)
    {
        this.Named($"{info.Mode}Rules").At(0, -Space.Huge).Spacing = Space.Medium;
        Add(new Label(info.Description, Font.Body.Quiet) { MaxWidth = ContentWidth });
        Add(new Image(new Plate(Palette.Felt, Palette.Lagoon) { Lip = -6, LipColor = Ramp.Teal.Lip }).Sized(ContentWidth, 210))
            .Add(Example(info.Mode));
        // The target score is passed to each rule's phrase, and the steps count from 1 while the
        // index starts at 0.
        this.Holding(info.Rules.Select((rule, index) => Step(index + 1, rule.With(targetScore))));
        CloseButtons = [Add(new Button(Ramp.Green, GotIt, 480, Sizes.Button).Named("GotItButton")), AddCloseButton()];
    }

    public Pressable[] CloseButtons { get; }

    private static Row Step(int number, Phrase text) => new(Space.Medium)
    {
        new Badge($"{number}", NumberSize, Ramp.Blue),
        new Label(text, Font.Small with { Size = 35 })
        {
            // The width is what the badge and the gap leave of the content, so a long rule wraps
            // inside the popup.
            Wraps = true,
            Align = TextAlign.Left,
            Width = ContentWidth - NumberSize - Space.Medium,
        },
    };

    /// <summary>
    /// In Five the open ends count: 4 on the left and 6 on the right make 10, a multiple of five.
    /// The other modes share a plain chain with a boneyard beside it, which carries a lock in Block
    /// and a hand otherwise.
    /// </summary>
    private static Row Example(GameMode mode) => mode switch
    {
        GameMode.Five => new Row(Space.Medium)
        {
            Sign("4"),
            Chain(Lying(4, 3), Standing(3, 3), Lying(3, 6)),
            Sign("6"),
            new Label("= 10", Font.Title.Golden),
        },
        _ => new Row(Space.Huge)
        {
            Chain(Lying(2, 6), Standing(6, 6), Lying(6, 3), Lying(3, 5)),
            Boneyard(isClosed: mode == GameMode.Block),
        },
    };

    private static Label Sign(string text) => new(text, Font.Title.OnDark);

    /// <summary>
    /// Does not check that neighbours match; the caller has to pass tiles whose touching halves are
    /// equal, such as 4-3, 3-3, 3-6.
    /// </summary>
    private static Row Chain(params Node[] tiles) => new Row(3).Holding(tiles);

    private static Node Boneyard(bool isClosed)
    {
        var back = new TileSprite(TileSkin.Ivory) { IsFaceDown = true };
        return new Node
        {
            Tile(back).At(-22, 0).Turned(10),
            Tile(back).At(22, 0).Turned(-10),
            new Image(isClosed ? Icons.Lock : Icons.Hand).Sized(96).At(30, -40),
        }.Sized(140, 2 * TileWidth);
    }

    private static Image Standing(int head, int tail) => Tile(new TileSprite(TileSkin.Ivory, head, tail));

    /// <summary>
    /// Turning a tile does not change its own size of 76 by 152, so a node of 152 by 76 around it
    /// gives the row the room that is really taken up. LitFor gets the same angle as the turn;
    /// change both together.
    /// </summary>
    private static Node Lying(int left, int right) =>
        new Node { Tile(new TileSprite(TileSkin.Ivory, left, right) { LitFor = 90 }).Turned(90) }.Sized(2 * TileWidth, TileWidth);

    /// <summary>
    /// A tile is two squares high, which the sizes in Lying and Boneyard also count on.
    /// </summary>
    private static Image Tile(TileSprite sprite) => new Image(sprite).Sized(TileWidth, 2 * TileWidth);
}
