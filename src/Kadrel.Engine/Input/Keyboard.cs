namespace Kadrel.Engine.Input;

/// <summary>The keys and shortcuts that editing a line of text needs.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>A node that takes the keyboard when it is pressed.</summary>
public interface IKeyTarget
{
    void OnKeyFocus(bool hasFocus);

    void OnText(string text);

    /// <summary>The text that an input method is still putting together; empty when it is done.</summary>
    void OnComposition(string text);

    void OnKey(EditKey key, bool extendSelection);
}

/// <summary>The host sends text to <see cref="Focused"/>, and turns text input on while there is one.</summary>
public sealed class Keyboard
{
    public IKeyTarget? Focused
    {
        get;
        set
        {
            if (field != value)
            {
                (var previous, field) = (field, value);
                previous?.OnKeyFocus(false);
                value?.OnKeyFocus(true);
            }
        }
    }
}
