using System.Text.RegularExpressions;
using SkiaSharp;

namespace Kadrel.Engine.Text;

internal readonly record struct TextSpan(string Text, SKColor? Color = null, string? Link = null);

/// <summary>Reads the tags <c>color=#RRGGBB</c>, <c>link="id"</c> and <c>mspace</c>. Any other tag is text.</summary>
internal static partial class Markup
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var (current, from) = (new TextSpan(""), 0);
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(current with { Text = text[from..tag.Index] });
            from = tag.Index + tag.Length;
            var value = tag.Groups["value"].Success ? tag.Groups["value"].Value.Trim('"') : null;
            current = tag.Groups["name"].Value switch
            {
                "color" => current with { Color = SKColor.TryParse(value, out var color) ? color : null },
                "link" => current with { Link = value },

                // The typeface's digits all have one width, so a countdown holds still as it is.
                _ => current,
            };
        }

        spans.Add(current with { Text = text[from..] });
        return spans;
    }

    [GeneratedRegex("</?(?<name>color|link|mspace)(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}
