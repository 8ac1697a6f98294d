using Kadrel.App.Boot.Saving;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Dev.Gallery;

/// <summary>Finds what the notices over every screen hide that a player needs: a button, a counter or a score.</summary>
public static class CoverInspector
{
    private static readonly string[] Covers = [SaveNotice.PanelName, UnsavedMark.MarkName];

    public static IEnumerable<string> Faults(TestGame game)
    {
        var screen = game.Screen;
        var shown = screen.Shown().ToList();
        foreach (var cover in shown.Where(node => Covers.Contains(node.Name)))
        {
            // A view takes the size of what holds it: what it draws is in its parts.
            var parts = shown.Where(node => node.IsWithin(cover)).Select(screen.VisibleRect).Where(rect => !rect.IsEmpty).ToList();
            var hidden = shown.Where(node => !node.IsWithin(cover) && IsNeeded(node, screen)
                && parts.Exists(part => !screen.VisibleRect(node).Intersect(part).IsEmpty));
            foreach (var node in hidden)
            {
                yield return $"{cover.Name} hides {ScreenReader.PathOf(node)}";
            }
        }
    }

    // A backdrop that closes its popup when pressed is no button that could be hidden.
    private static bool IsNeeded(Node node, ScreenReader screen) =>
        (node is IPressTarget && screen.IsClickable(node) && screen.VisibleRect(node) != ScreenReader.WholeScreen) || node.Name.EndsWith("Counter", StringComparison.Ordinal) || node.Name == "Score";
}
