using System.Globalization;
using System.Numerics;
using System.Text;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Text;

/// <summary>
/// Text that is as large as it needs, or shrinks to fit the size it is given; it is never cut off.
/// A label that says a term follows the language by itself.
/// </summary>
public class Label : Graphic
{
    /// <summary>Text that had to shrink further than this is too long for its place.</summary>
    public const float SmallestGoodScale = 0.55f;

    /// <summary>Lets a line break where the rules of lines would not, as after the separators of a path.</summary>
    public const string ZeroWidthSpace = "\u200B";

    /// <summary>Forbids a line break between the characters on either side, which the rules of lines would allow.</summary>
    public const string WordJoiner = "\u2060";

    /// <summary>Joins the words of a name, which then stays on one line wherever the label has room for it.</summary>
    public const string NoBreakSpace = "\u00A0";

    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.1f;

    private Phrase _phrase;
    private string? _text;
    private string? _language;
    private TextSprite? _sprite;
    private Vector2 _room;

    /// <summary>
    /// A path that may break after a separator that follows a name, as a long one must, and nowhere else: not after a
    /// leading or doubled separator, nor at a hyphen or a space inside a name, where a reader would take it for two.
    /// </summary>
    public static string BreakableAtSeparators(string path)
    {
        var text = new StringBuilder(path.Length * 2);
        for (var i = 0; i < path.Length; i++)
        {
            var c = path[i];
            text.Append(c == ' ' ? NoBreakSpace : c);
            if (i == path.Length - 1 || c == ' ' || IsWithinWord(path, i))
            {
                continue;
            }

            text.Append(IsSeparator(c) && i > 0 && !IsSeparator(path[i - 1]) ? ZeroWidthSpace : WordJoiner);
        }

        return text.ToString();
    }

    public Label(Phrase phrase, TextStyle style) => (_phrase, Style) = (phrase, style);

    public Label(TextStyle style)
        : this("", style)
    {
    }

    public Phrase Phrase
    {
        get => _phrase;
        set
        {
            (_phrase, _language) = (value, null);
            Refresh();
        }
    }

    public string Text
    {
        get => Refresh();
        set => Phrase = value;
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    }

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at the label's width, or at <see cref="MaxWidth"/>.</summary>
    public bool Wraps { get; init; }

    /// <summary>The limit for a label that takes the width of its text.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Off for everything that a player may have typed.</summary>
    public bool UsesMarkup { get; init; }

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Spans.Select(span => span.Text));

    /// <summary>The text of each line as laid out.</summary>
    public IReadOnlyList<string> Lines => Fitted.Text.Lines;

    /// <summary>1 when the text fits at its full size.</summary>
    public float FitScale => Fitted.Scale;

    public bool HasMissingGlyph => Fitted.Text.Runs.Exists(run => run.Glyphs.AsSpan().Contains<ushort>(0));

    /// <summary>Where the text lies, in the label's own coordinates.</summary>
    public Bounds TextBounds
    {
        get
        {
            var (box, size) = (LocalBounds, TextSize);
            return Bounds.FromSize(box.Min + ((box.Size - size) * new Vector2(ShapedText.ShareOf(Align), 0.5f)), size);
        }
    }

    private List<TextSpan> Spans => UsesMarkup ? Markup.Parse(Text) : [new TextSpan(Text)];

    private Vector2 TextSize => new Vector2(Fitted.Text.Width, Fitted.Text.Height) * Fitted.Scale / PixelsPerUnit;

    // Sizes of type are screen pixels, also for a label that stands in the world.
    private float PixelsPerUnit => Closest<Canvas>() is null && Closest<Scene>() is not null ? Stage.Current.Camera.PixelsPerUnit : 1;

    private TextSprite Fitted
    {
        get
        {
            Refresh();
            var room = new Vector2(HasOwnWidth ? Width : MaxWidth, HasOwnHeight ? Height : float.PositiveInfinity) * PixelsPerUnit;
            if (_sprite is null || room != _room)
            {
                (_sprite, _room) = (Fit(Vector2.Max(room, Vector2.One)), room);
            }

            return _sprite;
        }
    }

    /// <summary>The words of a name joined by <see cref="NoBreakSpace"/>, for a text that a label may break.</summary>
    public static string Unbroken(string name) => name.Replace(" ", NoBreakSpace, StringComparison.Ordinal);

    /// <summary>The id of the link at a world point, if there is one.</summary>
    public string? LinkAt(Vector2 world)
    {
        var point = (ToLocal(world) - new Vector2(TextBounds.Min.X, TextBounds.Max.Y)) * PixelsPerUnit / Fitted.Scale;
        return Fitted.Text.Runs.Find(run => run.Box.Contains(point.X, -point.Y))?.Span.Link;
    }

    internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var sprite = Fitted;
        if (Raster is { } stale && !ReferenceEquals(stale.Sprite, sprite))
        {
            list.Forget(stale.Sprite);
            Raster = null;
        }

        list.AddSprite(this, sprite, TextBounds, state);
    }

    protected override float MeasureWidth() => TextSize.X;

    protected override float MeasureHeight() => Wraps ? TextSize.Y : TextSize.Y / Fitted.Scale;

    private string Refresh()
    {
        if (!ReferenceEquals(_language, Translation.Code))
        {
            _language = Translation.Code;
            var text = _phrase.ToString();
            if (text != _text)
            {
                _text = text;
                Invalidate();
            }
        }

        return _text!;
    }

    private void Invalidate()
    {
        _sprite = null;
        InvalidateLayout();
    }

    private TextSprite Fit(Vector2 room)
    {
        var spans = Spans;
        var text = new ShapedText(spans, Style.Size, Align, null);
        if (!Wraps || text.Width <= room.X)
        {
            return new TextSprite(text, Style, Math.Min(1, Math.Min(room.X / text.Width, room.Y / text.Height)));
        }

        // No word is ever split, so the longest one decides where shrinking begins. A zero-width space ends one too, and
        // a name joined by no-break spaces counts as one, unless keeping it whole would squeeze the text too far.
        var widest = WidestWord(spans);
        if (room.X / widest < SmallestGoodScale && spans.Exists(span => span.Text.Contains(NoBreakSpace, StringComparison.Ordinal)))
        {
            spans = [.. spans.Select(span => span with { Text = span.Text.Replace(NoBreakSpace, " ", StringComparison.Ordinal) })];
            widest = WidestWord(spans);
        }

        for (var scale = Math.Min(1, room.X / (widest + 1)); ; scale *= ShrinkStep)
        {
            text = new ShapedText(spans, Style.Size, Align, room.X / scale);
            if (text.Height * scale <= room.Y || scale < SmallestScale)
            {
                return new TextSprite(text, Style, scale);
            }
        }
    }

    private static bool IsSeparator(char c) => c is '/' or '\\';

    // A joiner here would come between a letter and its marks, or between the halves of a character.
    private static bool IsWithinWord(string text, int i) =>
        char.IsLetterOrDigit(text, i) || char.IsSurrogate(text[i])
        || char.GetUnicodeCategory(text, i) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        || (i + 1 < text.Length && char.GetUnicodeCategory(text, i + 1) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark);

    private float WidestWord(List<TextSpan> spans) => new ShapedText(
        spans.Select(span => span with { Text = span.Text.Replace(' ', '\n').Replace(ZeroWidthSpace, "\n", StringComparison.Ordinal) }),
        Style.Size,
        Align,
        null).Width;
}
