/*
 * Builds a page of the kit's widgets and puts it over the menu for a single picture. Sheet lays
 * out the page from top to bottom, and Gifts, Counted and Tiles make the parts that would clutter
 * it. The values are fixed samples and do not come from the player's progress, so a difference
 * between two pictures comes from the kit. A widget added to Sheet is in the next picture.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.Dev.Gallery.Scenarios;

/// <summary>The kit on one sheet, to judge a change to it at a glance.</summary>
public sealed class KitScenarios : IScenarios
{
    /// <summary>
    /// The picture is checked by the tab named Themes, so renaming that tab in Sheet makes the
    /// scenario faulty.
    /// </summary>
    public IEnumerable<Scenario> All =>
    [
        new("kit", "Tabs/Themes", game =>
        {
            // The backdrop comes before the sheet, so that it lies behind it and covers the menu.
            // Nothing has to remove the canvas again, as the scenario has its game to itself.
            game.Stage.Persistent.Add(new Canvas(SortingLayer.Overlay) { new Backdrop(Backdrop.Menu), Sheet() });
            game.Wait(0.5f);
        }),
    ];

    /// <summary>
    /// The row of button faces is made from the values of PressState, so a new state appears in it
    /// by itself. The Pause button is switched off on purpose, to show how a button looks that
    /// cannot be pressed.
    /// </summary>
    private static Column Sheet() => new(Space.Large)
    {
        new Row(Space.Huge) { Counted(Icons.Coin, "12,450", 300), Counted(Icons.Gem, "86", 220), new Label("Kadrel", Font.Hero.Golden) },
        new Tabs(Sizes.PanelWidth, onCream: false, ("Chests", "Chests"), ("Tiles", "Tiles"), ("Themes", "Themes")),
        new Node().Sized(Space.Large),
        Gifts(),
        new Row(Space.Medium).Holding(Enum.GetValues<PressState>().Select(state =>
            new Image(new ButtonFace(Ramp.Green, state)).Sized(230, 110))),
        new Row(Space.Large)
        {
            new Button(Ramp.Green, "Play", 440),
            new Button(Ramp.Gold, "Bonus", 520, Sizes.Button, Icons.Video, new Amount(Icons.Coin, "+200", Font.Body.On(Ramp.Gold))),
        },
        new Row(Space.Large)
        {
            IconButton.Back(),
            new IconButton(Glyphs.Home),
            new IconButton(Glyphs.Pause) { Interactable = false },
            new IconButton(Glyphs.Settings),
            IconButton.Close(),
            new Avatar(140, Ramp.Gold) { Portrait = Sprite.Load("avatars/avatar-0") },
            new Avatar(140) { Portrait = Sprite.Load("avatars/avatar-1") }.Holding(new Badge("3").Pin(Anchors.TopRight)),
        },
        new Row(Space.Medium).Holding(Tiles().Select(tile => new Image(tile).Sized(100, 200))),
    };

    /// <summary>
    /// A panel filled with what a popup usually holds: plain and wrapped text, a field, plates, a
    /// progress bar and switches in both positions.
    /// </summary>
    private static Panel Gifts()
    {
        // The fill and the text are set apart from each other and have to agree: 160 / 250 = 0.64.
        var bar = new ProgressBarView(Ramp.Gold, 480, Icons.Trophy);
        (bar.Bar.Fill, bar.Label.Text) = (0.64f, "160/250");
        var name = new InputField(Panel.ContentWidth);
        name.Field.Text = "Mira";
        // The first label has Latin, Cyrillic, Vietnamese and Devanagari text in one line, to show
        // that the font covers them. The second has to wrap within 640 and mixes markup with
        // Devanagari, where a word must not be broken.
        var panel = new Panel(Ramp.Coral, "Gifts")
        {
            new Label("Your turn · Ваш ход · Lượt của bạn · आपकी बारी", Font.Body) { MaxWidth = Panel.ContentWidth },
            new Label("Long text wraps, and <color=#2699EC><link=x>links</link></color> stand out: शब्द कभी बीच से नहीं टूटते।", Font.Small.Quiet)
            {
                MaxWidth = 640,
                Wraps = true,
                UsesMarkup = true,
            },
            name,
            new Row(Space.Medium).Holding(new[] { Plate.Card, Plate.OwnCard, Plate.GoldCard }.Select(plate =>
                new Image(plate) { new Amount(Icons.Chest, "+1") }.Sized(272, Sizes.ListRow))),
            new Row(Space.Medium) { bar, new Switch { IsOn = true }, new Switch() },
        };
        panel.AddCloseButton();
        return panel;
    }

    /// <summary>
    /// The nested initializer sets the text of the label that the counter already has; it does not
    /// put in a new label.
    /// </summary>
    private static Counter Counted(Sprite icon, string text, float width) => new(icon, width) { Label = { Text = text } };

    /// <summary>
    /// Shows the skins side by side, two of them also face down, where no numbers are needed. Sheet
    /// draws each tile 100 wide, so the eight take 800 and the gaps between them.
    /// </summary>
    private static TileSprite[] Tiles() =>
    [
        new(TileSkin.Ivory, 5, 3),
        new(TileSkin.Ivory) { IsFaceDown = true },
        new(TileSkin.Walnut, 6, 2),
        new(TileSkin.Jade, 4, 1),
        new(TileSkin.Midnight, 3, 6),
        new(TileSkin.Ruby, 2, 5),
        new(TileSkin.Ruby) { IsFaceDown = true },
        new(TileSkin.Grey, 4, 6),
    ];
}
