/*
 * Runs the Photographer over one hand-built scenario at a time and checks both its verdict and
 * what it wrote to the report. Each test gives it a new temporary folder for the pictures and a
 * StringWriter for the report, and deletes the folder before the assertions, so a failed one does
 * not leave it behind. A scenario here is a name, the path of what the picture has to show and an
 * action that fills the current scene.
 */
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
        // One sound label stands among four faulty ones, so the report has to name each fault and
        // still leave "Sound" out.
        var scenario = new Scenario("faulty", "Canvas", game => game.Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay)
        {
            new Label("Sound", Font.Body),
            new Label("Over the edge", Font.Body).At(500, 0),
            new Label("Far too long for its place", Font.Body).Sized(100, 50),
            new Label("\U0010FFFD", Font.Body),
            new Label(new Term("Text/Nowhere"), Font.Body),
        }));

        var isSound = new Photographer(new GameSetup(), folder.FullName, report).Take([scenario]);
        // Sorted because the order in which a folder lists its files is not guaranteed. Both
        // pictures are expected even though the verdict is a failure.
        var files = folder.GetFiles().Select(file => file.Name).Order().ToList();
        folder.Delete(recursive: true);

        Assert.False(isSound);
        Assert.Equal(["contact-sheet.png", "faulty.png"], files);
        Assert.All(
            ["edge\" is clipped", "place\" is squeezed", "has a missing glyph", "Text/Nowhere is missing"],
            fault => Assert.Contains(fault, report.ToString()));
        Assert.DoesNotContain("\"Sound\"", report.ToString());
    }

    /// <summary>
    /// A bare name finds a node at depth, while a path must match its parents, so "Elsewhere/Mark"
    /// fails. The last two cases have the node in the scene but out of sight: moved to x 2000, or
    /// inside a hidden holder.
    /// </summary>
    [Theory]
    [InlineData("Mark", 0, true, true)]
    [InlineData("Holder/Mark", 0, true, true)]
    [InlineData("Elsewhere/Mark", 0, true, false)]
    [InlineData("Mark", 2000, true, false)]
    [InlineData("Mark", 0, false, false)]
    public void A_picture_without_what_it_is_of_on_screen_fails_the_gallery(string shows, float x, bool isVisible, bool isSound)
    {
        var folder = Directory.CreateTempSubdirectory("kadrel-gallery-");
        var report = new StringWriter();
        var scenario = new Scenario("mark", shows, game => game.Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay)
        {
            new Node("Holder") { Visible = isVisible }.Holding(new Node("Mark").Sized(100).At(x, 0)),
        }));

        var result = new Photographer(new GameSetup(), folder.FullName, report).Take([scenario]);
        folder.Delete(recursive: true);

        Assert.Equal(isSound, result);
        Assert.Equal(!isSound, report.ToString().Contains($"{shows} is not on screen", StringComparison.Ordinal));
    }
}
