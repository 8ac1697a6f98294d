/*
 * Checks that the documentation points only to files the repository holds, and that the link
 * finder itself works. The first test feeds the real documents to DocumentLinks, the second a
 * made-up page with known faults. The last ties the readme's picture rows to the gallery's
 * scenario names.
 */
using Kadrel.Dev.Gallery;

namespace Kadrel.App.Tests.Tools;

public sealed class DocumentLinksTests
{
    [Fact]
    public void Every_link_and_picture_of_the_readme_and_the_docs_is_a_file_of_the_repository()
    {
        var held = DocumentLinks.HeldFiles();

        var broken = DocumentLinks.Documents.SelectMany(document =>
            DocumentLinks.Broken(DocumentLinks.Root, Path.GetRelativePath(DocumentLinks.Root, document), File.ReadAllText(document), held));

        Assert.Empty(broken);
        // Also shows that the list is filled and uses forward slashes.
        Assert.Contains("docs/pictures/play.png", held);
    }

    [Fact]
    public void A_link_or_picture_to_a_file_that_is_not_held_is_found()
    {
        HashSet<string> held = ["README.md", "docs/architecture.md", "docs/pictures/play.png", "src/Kadrel.App/Kit/Icons.cs"];
        const string Text = """
            ![Played](docs/pictures/play.png) and ![Around](docs/pictures/around.png "Not committed")
            Read [the architecture](docs/architecture.md#projects), [the kit](src/Kadrel.App/Kit), [the top](#kadrel),
            [a site](https://example.org/x.md), [mail](mailto:someone@example.org) and [an old page](docs/old%20page.md).
            ```sh
            [not a link](nowhere.md)
            ```
            [reference]: docs/gone.md
            """;

        // The root need not exist, since paths are only computed and compared with the held set.
        var broken = DocumentLinks.Broken("/repo", "README.md", Text, held);

        // The kit passes as a folder because a held file lies under it. The space in the old page
        // is decoded for the lookup, but the link is reported as written. Web, mail, anchor and
        // fenced links are skipped.
        Assert.Equal(["README.md: docs/pictures/around.png", "README.md: docs/old%20page.md", "README.md: docs/gone.md"], broken);
    }

    [Fact]
    public void The_readme_pictures_are_made_of_screens_of_the_gallery()
    {
        var names = Photographer.Scenarios(new(".")).Select(scenario => scenario.Name).ToHashSet();

        Assert.All(PicturesVerb.Rows.Values.SelectMany(row => row), name => Assert.Contains(name, names));
    }
}
