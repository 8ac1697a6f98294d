/*
 * Keeps a line of text, a caret and an anchor, with the selection lying between the last two.
 * Typing and erasing both go through Insert, which is the one place that changes the text, and
 * MoveTo sets the caret. Indexes count UTF-16 units.
 */
using System.Globalization;
using Kadrel.Engine.Input;

namespace Kadrel.Engine.Widgets;

/// <summary>One line of text with a caret and a selection, both of which step over whole characters.</summary>
internal sealed class LineEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret moves. Equal to Caret when nothing
    /// is selected.
    /// </summary>
    private int _anchor;

    public string Text { get; private set; } = "";

    public int MaxLength { get; set; } = int.MaxValue;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int Previous => Stops.LastOrDefault(stop => stop < Caret);

    private int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveTo(int index, bool extendSelection)
    {
        Caret = index;
        _anchor = extendSelection ? _anchor : index;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as fits, less its control characters.</summary>
    public void Insert(string text)
    {
        var clean = string.Concat(text.Where(c => !char.IsControl(c) && c is not ('\u2028' or '\u2029')));
        var room = MaxLength - Text.Length + Selection.Length;
        // Cuts at the last character boundary that fits: an e with a combining accent is 2 units
        // long, so with room for 1 it is dropped whole. No room, or less than none, leaves an
        // empty string.
        clean = clean[..StringInfo.ParseCombiningCharacters(clean).Append(clean.Length).LastOrDefault(stop => stop <= room)];
        Text = Text[..SelectionStart] + clean + Text[SelectionEnd..];
        MoveTo(SelectionStart + clean.Length, extendSelection: false);
    }

    public void Apply(EditKey key, bool extendSelection)
    {
        // Without extending, Left and Right only drop a selection, landing on its near edge
        // instead of stepping further.
        var collapses = Selection.Length > 0 && !extendSelection;
        switch (key)
        {
            case EditKey.Left: MoveTo(collapses ? SelectionStart : Previous, extendSelection); break;
            case EditKey.Right: MoveTo(collapses ? SelectionEnd : Next, extendSelection); break;
            case EditKey.Home: MoveTo(0, extendSelection); break;
            case EditKey.End: MoveTo(Text.Length, extendSelection); break;
            case EditKey.SelectAll: SelectAll(); break;
            case EditKey.Backspace: Erase(Previous); break;
            case EditKey.Delete: Erase(Next); break;
        }
    }

    private void Erase(int towards)
    {
        if (Selection.Length == 0)
        {
            // Selects the neighbouring character for Insert to replace with nothing. At either end
            // of the text the selection stays empty and nothing changes.
            MoveTo(towards, extendSelection: true);
        }

        Insert("");
    }
}
