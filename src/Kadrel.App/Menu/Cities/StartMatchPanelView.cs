/*
 * Lays out a wide start button with a coin and the ticket's price on a dark plate inside it. It
 * decides nothing itself: LocationsScrollerSelectorController writes the price and switches the
 * button through the two exposed properties.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.Cities;

/// <summary>The start button, with the price of the centred city's ticket on it.</summary>
public sealed class StartMatchPanelView : Node
{
    private static readonly Term Start = new("Text/GameModes/start");

    public StartMatchPanelView()
    {
        var price = new Image(Plate.Flat(Palette.Shadow.Faded(0.3f), Sizes.Round))
        {
            new Image(Icons.Coin).Sized(76).Pin(Anchors.Left, Space.Small),
            MatchTicketCostText.Named("TicketCost").StretchWidth(96, Space.Medium),
        }.Sized(284, 96);
        StartMatchBtn = Add(new Button(Ramp.Green, Start, 820, trailing: price).Named("StartButton"));
        StartMatchBtn.Content.Spacing = Space.Huge;
    }

    /// <summary>
    /// Its initializer runs before the constructor's body, which is why the label can already be
    /// placed on the price plate there.
    /// </summary>
    public Label MatchTicketCostText { get; } = new(Font.Label.In(Palette.White));

    public Button StartMatchBtn { get; }
}
