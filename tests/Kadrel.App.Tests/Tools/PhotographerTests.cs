using Kadrel.App.Kit;
using Kadrel.Dev.Gallery;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Tests.Tools;

public sealed class PhotographerTests
{
    [Fact]
    public void Every_kind_of_unreadable_text_fails_the_gallery()
    {
        var folder = Directory.CreateTempSubdirectory("kadrel-gallery-");
        var report = new StringWriter();
        var scenario = new Scenario("faulty", game => game.Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay)
        {
            new Label("Sound", Font.Body),
            new Label("Over the edge", Font.Body).At(500, 0),
            new Label("Far too long for its place", Font.Body).Sized(100, 50),
            new Label("\U0010FFFD", Font.Body),
            new Label(new Term("Text/Nowhere"), Font.Body),
        }));

        var isSound = new Photographer(new GameSetup(), folder.FullName, report).Take([scenario]);
        var files = folder.GetFiles().Select(file => file.Name).Order().ToList();
        folder.Delete(recursive: true);

        Assert.False(isSound);
        Assert.Equal(["contact-sheet.png", "faulty.png"], files);
        Assert.All(
            ["edge\" is clipped", "place\" is squeezed", "has a missing glyph", "Text/Nowhere is missing"],
            fault => Assert.Contains(fault, report.ToString()));
        Assert.DoesNotContain("\"Sound\"", report.ToString());
    }
}
