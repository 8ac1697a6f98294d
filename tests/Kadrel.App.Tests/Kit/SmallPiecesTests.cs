/*
 * Checks two small text pieces inside the menu scene of a running game: which links a click on
 * rich text passes to the device, and which text a counting label comes to rest on.
 */
using Kadrel.App.Kit;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Text;

namespace Kadrel.App.Tests.Kit;

public sealed class SmallPiecesTests
{
    [Theory]
    [InlineData("https://example.org/rules", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_links_are_opened(string link, bool isOpened)
    {
        using var game = TestGame.InMenu();
        var label = new RichTextOpenLink($"<link=\"{link}\">Rules</link>", Font.Title);
        game.Stage.Scenes.Current!.Add(new Canvas(SortingLayer.Overlay) { label });

        game.Step().Click(label);

        Assert.Equal(isOpened ? [link] : [], game.Device.OpenedUrls);
    }

    [Theory]
    [InlineData(true, "1,200/2000")]
    [InlineData(false, "1200/2000")]
    public void A_counter_ends_on_its_formatted_value(bool addThousandsSeparator, string expected)
    {
        using var game = TestGame.InMenu();
        var label = game.Stage.Scenes.Current!.Add(new Label(Font.Body));

        // The count is over within the second waited below. The separator goes into the counted
        // number alone: 1200 becomes 1,200, while the 2000 belongs to the format and stays as
        // written.
        label.CounterFormat(0, 1200, 0.5f, "{0}/2000", addThousandsSeparator);
        game.Wait(1);

        Assert.Equal(expected, label.Text);
    }
}
