using System.Text.Json.Nodes;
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
        return new JsonObject
        {
            ["ok"] = true,
            ["scene"] = game.Scene,
            ["errors"] = game.Errors.Count,
            ["nodes"] = new JsonArray([.. nodes.Select(node => Describe(node, screen))]),
            ["tiles"] = new JsonArray(),
        };
    }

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

    private static JsonArray Describe(Bounds rect) =>
        [Whole(rect.Min.X), Whole(rect.Min.Y), Whole(rect.Size.X), Whole(rect.Size.Y)];

    private static JsonNode Whole(float pixels) => (int)MathF.Round(pixels);
}
