using Kadrel.Dev.Harness;
using Kadrel.Engine.Input;
using Kadrel.Engine.Text;

namespace Kadrel.Dev.Gallery;

/// <summary>Finds the texts on screen that a player could not read.</summary>
public static class TextInspector
{
    private const float Tolerance = 2;

    public static IEnumerable<string> Faults(TestGame game)
    {
        foreach (var label in game.Screen.Shown().OfType<Label>().Where(label => label.Text.Length > 0))
        {
            if (FaultOf(label, game) is { } fault)
            {
                yield return $"{ScreenReader.PathOf(label)} \"{label.PlainText}\" {fault}";
            }
        }
    }

    private static string? FaultOf(Label label, TestGame game) =>
        label.HasMissingGlyph ? "has a missing glyph"
        : label.FitScale < Label.SmallestGoodScale ? $"is squeezed to {label.FitScale:P0}"
        : IsClipped(label, game) ? "is clipped"
        : null;

    // What scrolls may be half out of view, and what is wholly out of view is waiting to slide in.
    private static bool IsClipped(Label label, TestGame game)
    {
        var visible = game.Screen.VisibleRect(label);
        if (visible.IsEmpty || label.Closest<IDragTarget>() is not null || label.Closest<IKeyTarget>() is not null)
        {
            return false;
        }

        var text = game.Stage.Camera.WorldToScreen(label.TextBounds.Transform(label.WorldMatrix));
        return text.Intersect(visible.Inflate(Tolerance)) != text;
    }
}
