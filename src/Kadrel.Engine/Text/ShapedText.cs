using SkiaSharp;
using Topten.RichTextKit;

namespace Kadrel.Engine.Text;

/// <summary>Glyphs in one typeface and colour. <paramref name="Box"/> is the part of the line that they take.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions, SKRect Box, TextSpan Span);

/// <summary>Text shaped and broken into lines, from (0, 0) with y down.</summary>
internal sealed class ShapedText
{
    public const float LinePitch = 1.22f;

    // Lines are spaced by the size alone, with capitals centred, so that every script sits alike in a button.
    public const float Baseline = (LinePitch / 2) + 0.355f;

    // What the lines are cut from once they are read: a label is shaped again at every step of its shrinking, and
    // the text of its lines is seldom asked for.
    private readonly List<string> _texts = [];
    private readonly (int Start, int End)[] _lineSpans;

    public ShapedText(IEnumerable<TextSpan> spans, float size, TextAlign align, float? wrapWidth)
    {
        var block = new TextBlock { FontMapper = Fonts.Shared, MaxWidth = wrapWidth, BaseDirection = TextDirection.LTR };
        var spanOf = new Dictionary<IStyle, TextSpan>();
        foreach (var span in spans.Where(span => span.Text.Length > 0))
        {
            var style = new Style { FontSize = size };
            spanOf[style] = span;
            block.AddText(span.Text, style);
            _texts.Add(span.Text);
        }

        var lines = block.Lines.Select(line => line.Runs.Where(IsInk).ToList()).ToList();
        _lineSpans = [.. block.Lines.Select(line => (line.Start, line.End))];
        var widths = lines.ConvertAll(runs => runs.Select(run => run.XCoord + run.Width).DefaultIfEmpty().Max());
        (Width, Height) = (widths.DefaultIfEmpty().Max(), Math.Max(lines.Count, 1) * size * LinePitch);
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = new SKPoint((Width - widths[i]) * ShareOf(align), i * size * LinePitch);
            Runs.AddRange(lines[i].Select(run => Place(run, origin, size, spanOf[run.Style])));
        }
    }

    public List<GlyphRun> Runs { get; } = [];

    /// <summary>The text of each line, without the space at which it broke.</summary>
    public IReadOnlyList<string> Lines => field ??= Cut(string.Concat(_texts), _lineSpans);

    public float Width { get; }

    public float Height { get; }

    /// <summary>How much of the spare width goes to the left of the text.</summary>
    public static float ShareOf(TextAlign align) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };

    /// <param name="lines">The first code point of each line, and the one after its last.</param>
    private static string[] Cut(string text, (int Start, int End)[] lines)
    {
        var (index, codePoint) = (0, 0);
        return Array.ConvertAll(lines, line =>
        {
            Advance(line.Start);
            var start = index;
            Advance(line.End);
            return text[start..index].TrimEnd();
        });

        void Advance(int to)
        {
            for (; codePoint < to && index < text.Length; codePoint++)
            {
                index += char.IsSurrogatePair(text, index) ? 2 : 1;
            }
        }
    }

    private static bool IsInk(FontRun run) => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0;

    private static GlyphRun Place(FontRun run, SKPoint origin, float size, TextSpan span)
    {
        var shift = origin + new SKPoint(0, (size * Baseline) - run.Line.YCoord - run.Line.BaseLine);
        var positions = Array.ConvertAll(run.GlyphPositions.ToArray(), position => position + shift);
        var box = SKRect.Create(origin.X + run.XCoord, origin.Y, run.Width, size * LinePitch);
        return new GlyphRun(run.Typeface, run.Glyphs.ToArray(), positions, box, span);
    }
}
