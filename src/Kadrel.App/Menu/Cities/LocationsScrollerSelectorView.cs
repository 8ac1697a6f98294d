using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.Cities;

/// <summary>The row of city cards, with a spacer at each end.</summary>
public sealed class LocationsScrollerSelectorView : Carousel
{
    private const float Pitch = 636;

    public LocationsScrollerSelectorView()
        : base(Pitch)
    {
        Spacers = 1;
        this.Named("CityCarousel").Sized(Camera.ScreenWidth, CityItem.CardHeight);
    }

    public void Fill(IEnumerable<CityItem> cards) => this.Holding([new Node("Spacer"), .. cards, new Node("Spacer")]);
}
