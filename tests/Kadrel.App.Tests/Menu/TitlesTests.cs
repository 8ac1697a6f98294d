/*
 * Sets a trophy count in the last opened city, restarts, and checks that the menu button and the
 * ladder both show the title it gives.
 */
using Kadrel.App.Menu.Titles;
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Menu;

public sealed class TitlesTests
{
    /// <summary>
    /// A row reads numeral, name, then trophies against the title's upper bound; the top title has
    /// no bound, so 12000 stands alone.
    /// </summary>
    [Theory]
    [InlineData(0, "title_newcomer", "I Newcomer 0/19")]
    [InlineData(170, "title_challenger", "IV Challenger 170/219")]
    [InlineData(12000, "title_immortal", "XV Immortal 12000")]
    public void The_plate_names_the_players_title_and_the_ladder_opens_on_it(int trophies, string rung, string text)
    {
        using var game = TestGame.InMenu();
        var locations = game.Resolve<LocationsDataProvider>();
        locations.SetTrophies(locations.GetLastOpenedLocation()!, trophies);
        Assert.Contains(text.Split(' ')[1], game.Restart().TextOf("TitlesButton"));

        var row = game.Click("TitlesButton").Wait(0.5f).Find<TitleItemView>(rung);

        Assert.Equal(text, game.TextOf(rung));
        // The visible part is as high as the whole row, so the ladder has scrolled to it.
        Assert.Equal(row.Height, game.Screen.VisibleRect(row).Size.Y, 1f);
        Assert.Single(game.Screen.Find("TitlesView/Avatar"));
        Assert.Equal("title_immortal", game.All<TitleItemView>().First().Name);
        Assert.True(game.Click("BackButton").CanClick("SettingsButton"));
    }
}
