/*
 * Turns pointer events into a press state and clicks. The handlers set the hover and press flags,
 * then call Refresh, which derives State from them and Interactable and reports only real changes
 * through OnStateChanged. A click needs a press that began while interactable and a release
 * inside.
 */
using System.Numerics;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Widgets;

public enum PressState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>The behaviour of a button, with no looks of its own.</summary>
public class Pressable : Node, IPressTarget
{
    private bool _isHovered;
    private bool _isPressed;

    public Pressable() => CatchesPointer = true;

    /// <summary>Add to it with +=, or assign to replace every earlier handler.</summary>
    public Action? Clicked { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public PressState State { get; private set; }

    void IPressTarget.OnPress(Vector2 point)
    {
        _isPressed = Interactable;
        Refresh();
    }

    void IPressTarget.OnRelease(Vector2 point, ReleaseKind kind)
    {
        var isClick = _isPressed && Interactable && kind == ReleaseKind.Inside;
        _isPressed = false;
        Refresh();
        // Comes last, so that a click handler sees the state after the release.
        if (isClick)
        {
            OnClick();
        }
    }

    void IPressTarget.OnHover(bool isOver)
    {
        _isHovered = isOver;
        Refresh();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected virtual void OnStateChanged() { }

    /// <summary>
    /// Clears both flags, so that a press or hover cut short here does not linger when the node is
    /// enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        (_isHovered, _isPressed) = (false, false);
        Refresh();
    }

    private void Refresh()
    {
        // The first match wins, so a pressed and hovered node counts as Pressed.
        var state = !Interactable ? PressState.Disabled
            : _isPressed ? PressState.Pressed
            : _isHovered ? PressState.Hovered
            : PressState.Normal;
        if (state != State)
        {
            State = state;
            OnStateChanged();
        }
    }
}
