using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Kit.Views;
using Kadrel.App.MatchScreens.Emotes;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Soak;

/// <summary>
/// Whether anything drawn around the table lies over a tile of the line, told from the rects on screen alone, as
/// <c>look</c> lists them: the table's layout is not asked where its free room is.
/// </summary>
public static class LineCover
{
    /// <summary>Less than this, in pixels of the screen, is the soft edge of a shadow and no cover.</summary>
    public const float Slack = 1;

    /// <summary>What the player sees in front of the table during a round, with what it covers.</summary>
    public static IEnumerable<string> Covered(ScreenReader screen, IEnumerable<Bounds> restingTiles)
    {
        var pieces = screen.Shown().Where(IsHudPiece)
            .Select(node => (Node: node, Rect: screen.VisibleRect(node)))
            .Where(piece => !piece.Rect.Inflate(-Slack).IsEmpty)
            .ToList();
        return
            from tile in restingTiles
            from piece in pieces
            let shared = tile.Inflate(-Slack).Intersect(piece.Rect)
            where !shared.IsEmpty
            select $"{ScreenReader.PathOf(piece.Node)} at {Describe(piece.Rect)} covers a tile of the line at {Describe(tile)}"
                + $" by {shared.Size.X + (2 * Slack):0}x{shared.Size.Y + (2 * Slack):0} px.";
    }

    /// <summary>
    /// A drawn node outside the table itself. Left out: what opens over the table for a while (a popup or a screen, the
    /// pile's panel, the emojis to choose from), what pops up for a moment and goes (the points of a move, an emoji's
    /// bubble), tiles on their way out of the pile, and a glow, which fades out well inside its square and hides
    /// nothing.
    /// </summary>
    private static bool IsHudPiece(Node node) =>
        Shows(node)
        && !ScreenReader.Ancestors(node).Prepend(node).Any(IsLeftOut)
        && (node.Closest<TableRoot>() is null || node.Closest<Backyard>() is not null);

    private static bool IsLeftOut(Node node) =>
        node is KadrelView or FlyingTile or ScoreViewElement or EmojiBubble or Popup or BaseView
        || node.Name is "BackyardPanel" or "EmojiPanel";

    private static bool Shows(Node node) => node switch
    {
        Label label => label.PlainText.Length > 0,
        Image image => image.Sprite is not (null or Light) && image.Fill > 0,
        Graphic => true,
        _ => false,
    };

    private static string Describe(Bounds rect) =>
        $"[{rect.Min.X:0},{rect.Min.Y:0},{rect.Size.X:0},{rect.Size.Y:0}]";
}
