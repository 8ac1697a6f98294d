/*
 * Describes the current screen as JSON: the scene, the number of errors so far, the nodes worth
 * naming and the tiles. Nodes are listed only if they are shown and have a visible part, whereas
 * tiles are not filtered and come in the order of their ids.
 */
using System.Text.Json.Nodes;
using Kadrel.App.Table.Tiles;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Drive;

/// <summary>The answer to <c>look</c>.</summary>
public static class Look
{
    public static JsonObject At(TestGame game)
    {
        var screen = game.Screen;
        var nodes = screen.Shown().Where(node => IsWorthListing(node) && !screen.VisibleRect(node).IsEmpty);
        var tiles = game.All<KadrelView>().OrderBy(tile => tile.Kadrel.TileId);
        return new JsonObject
        {
            ["ok"] = true,
            ["scene"] = game.Scene,
            ["errors"] = game.Errors.Count,
            ["nodes"] = new JsonArray([.. nodes.Select(node => Describe(node, screen))]),
            ["tiles"] = new JsonArray([.. tiles.Select(tile => DescribeTile(tile, screen))]),
        };
    }

    /// <summary>
    /// A label counts by its text alone, so an empty one is left out even if it has its own name.
    /// </summary>
    private static bool IsWorthListing(Node node) =>
        node is Label label ? label.Text.Length > 0 : node is IPressTarget || ScreenReader.HasOwnName(node);

    private static JsonObject Describe(Node node, ScreenReader screen) => new()
    {
        ["name"] = node.Name,
        ["path"] = ScreenReader.PathOf(node),
        ["text"] = node is Label or IPressTarget ? ScreenReader.TextOf(node) : "",
        ["rect"] = Describe(screen.RectOf(node)),
        ["clickable"] = node is IPressTarget && screen.IsClickable(node),
    };

    private static JsonObject DescribeTile(KadrelView tile, ScreenReader screen) => new()
    {
        ["head"] = tile.Kadrel.Head,
        ["tail"] = tile.Kadrel.Tail,
        ["owner"] = $"{tile.Kadrel.Owner}",
        ["angle"] = tile.Angle,
        ["rect"] = Describe(screen.RectOf(tile)),
        ["blocked"] = tile.IsKadrelBlocked(),
    };

    /// <summary>
    /// The order is left, top or bottom edge by the screen's Y axis, width, height: the smaller
    /// corner first, then the size.
    /// </summary>
    private static JsonArray Describe(Bounds rect) =>
        [Whole(rect.Min.X), Whole(rect.Min.Y), Whole(rect.Size.X), Whole(rect.Size.Y)];

    /// <summary>
    /// MathF.Round takes halves to the even number: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static JsonNode Whole(float pixels) => (int)MathF.Round(pixels);
}
