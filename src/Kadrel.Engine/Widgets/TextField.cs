/*
 * Turns keyboard and pointer events into operations on a LineEditor and mirrors the result in
 * three child nodes: the selection block, the label and the caret block. Text and key input goes
 * through Edit, which applies the change, calls Refresh and raises Changed if the text differs.
 * Pointer input goes through PointAt, which moves the caret or extends the selection. Refresh
 * places the selection and the caret, so code that alters the text, caret, composition or focus
 * calls it afterwards. Construct has to supply the device before a copy, cut or paste key arrives.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Input;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Timing;
using SkiaSharp;

namespace Kadrel.Engine.Widgets;

/// <summary>One line of plain text that the player can edit.</summary>
public class TextField : Node, IPressTarget, IKeyTarget
{
    private const float BlinkSeconds = 0.53f;
    private const float CaretWidth = 4;

    private readonly LineEditor _editor = new();
    private readonly Label _label;
    private readonly Block _selection;
    private readonly Block _caret;
    private IDevice _device = null!;
    /// <summary>
    /// Text still being composed: Refresh shows it at the caret, but it is not part of Text, and
    /// the next edit or focus change drops it.
    /// </summary>
    private string _composition = "";
    private double _blinkingSince;
    /// <summary>
    /// The pointer position last handled while a press is held; null when no selection is being
    /// dragged.
    /// </summary>
    private Vector2? _selectingAt;

    public TextField(TextStyle style, SKColor selectionColor)
    {
        CatchesPointer = true;
        _selection = Add(new Block(selectionColor) { Visible = false });
        _label = Add(new Label(style).StretchWidth());
        _caret = Add(new Block(style.Color) { Visible = false });
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field gives up the keyboard: on Enter, Escape or a press elsewhere.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _editor.Text;
        set
        {
            // With everything selected, Insert replaces the old text. This path bypasses Edit, so
            // setting Text from code does not raise Changed.
            _editor.SelectAll();
            _editor.Insert(value);
            Refresh();
        }
    }

    public int MaxLength
    {
        get => _editor.MaxLength;
        set => _editor.MaxLength = value;
    }

    public bool HasKeyboard { get; private set; }

    bool IPressTarget.Interactable => true;

    public void Construct(IDevice device) => _device = device;

    public void TakeKeyboard() => Stage.Current.Keyboard.Focused = this;

    void IPressTarget.OnPress(Vector2 point) => PointAt(point, extendSelection: false);

    void IPressTarget.OnRelease(Vector2 point, ReleaseKind kind) => _selectingAt = null;

    void IKeyTarget.OnKeyFocus(bool hasFocus)
    {
        (HasKeyboard, _composition) = (hasFocus, "");
        Refresh();
        if (!hasFocus)
        {
            EditEnded?.Invoke(Text);
        }
    }

    void IKeyTarget.OnText(string text) => Edit(() => _editor.Insert(text));

    void IKeyTarget.OnComposition(string text)
    {
        _composition = text;
        Refresh();
    }

    void IKeyTarget.OnKey(EditKey key, bool extendSelection) => Edit(() =>
    {
        switch (key)
        {
            case EditKey.Enter or EditKey.Escape: GiveUpKeyboard(); break;
            case EditKey.Paste: _editor.Insert(_device.Clipboard); break;
            // With nothing selected the key goes to the default case, so the clipboard is not
            // overwritten with an empty selection.
            case EditKey.Copy or EditKey.Cut when _editor.Selection.Length > 0:
                _device.Clipboard = _editor.Selection;
                if (key == EditKey.Cut)
                {
                    // Inserting nothing over the selection deletes it.
                    _editor.Insert("");
                }

                break;
            default: _editor.Apply(key, extendSelection); break;
        }
    });

    protected override void OnUpdate()
    {
        if (HasKeyboard && !IsShown)
        {
            GiveUpKeyboard();
        }

        // Skipped while the pointer rests: PointAt calls Refresh, which restarts the blink, so
        // running it on each update would keep the caret lit.
        if (_selectingAt is { } last && last != Stage.Current.Pointer.Position)
        {
            PointAt(Stage.Current.Pointer.Position, extendSelection: true);
        }

        // One cycle lasts 1.06 s from the last Refresh: at 0.3 s the caret shows, at 0.8 s it is
        // hidden, and at 1.2 s the remainder is 0.14, so it shows again.
        _caret.Visible = HasKeyboard && (Time.UnscaledElapsed - _blinkingSince) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    protected override void OnDisabled() => GiveUpKeyboard();

    private void GiveUpKeyboard()
    {
        // Without this check the field could take the focus away from another target.
        if (HasKeyboard)
        {
            Stage.Current.Keyboard.Focused = null;
        }
    }

    private void PointAt(Vector2 point, bool extendSelection)
    {
        _selectingAt = point;
        // Picks the caret stop whose x is nearest to the pointer in the label's space; on a tie
        // MinBy keeps the earlier one.
        _editor.MoveTo(_editor.Stops.MinBy(stop => Math.Abs(XOf(stop) - _label.ToLocal(point).X)), extendSelection);
        Refresh();
    }

    private void Edit(Action change)
    {
        // Compared after the change, so that moving the caret or copying does not raise Changed.
        var before = Text;
        _composition = "";
        change();
        Refresh();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void Refresh()
    {
        _label.Text = Text.Insert(_editor.Caret, _composition);
        (_blinkingSince, _selection.Visible) = (Time.UnscaledElapsed, HasKeyboard);
        if (!HasKeyboard)
        {
            return;
        }

        var caret = _editor.Caret + _composition.Length;
        // While composing, the block marks the composition instead of the selection: with the
        // editor's caret at 3 and two composed characters it spans 3 to 5, and the caret is drawn
        // at 5.
        var (from, to) = _composition.Length > 0
            ? (XOf(_editor.Caret), XOf(caret))
            : (XOf(_editor.SelectionStart), XOf(_editor.SelectionEnd));
        _selection.Sized(to - from, _label.Height).At((from + to) / 2, 0);
        _caret.Sized(CaretWidth, _label.Style.Size).At(XOf(caret), 0);
    }

    // Trailing blanks have no width of their own, so each prefix is measured with a mark after it.
    private float XOf(int index) =>
        _label.TextBounds.Min.X + ((WidthOf(_label.Text[..index] + "|") - WidthOf("|")) * _label.FitScale);

    /// <summary>
    /// Measures at the style's own size; XOf applies the label's fit scale to the difference.
    /// </summary>
    private float WidthOf(string text) => new ShapedText([new TextSpan(text)], _label.Style.Size, TextAlign.Left, null).Width;
}
