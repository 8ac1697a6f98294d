using System.Numerics;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Input;

/// <summary>The mouse, as the one touch. The host feeds it screen pixels, from the top left, between frames.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 20;

    private IPressTarget? _pressed;
    private IPressTarget? _lastPressed;
    private IPressTarget? _hovered;
    private IDragTarget? _dragged;
    private Vector2 _pressedAt;
    private bool _isDragging;

    public bool IsDown { get; private set; }

    public Vector2 ScreenPosition { get; private set; }

    /// <summary>In world units.</summary>
    public Vector2 Position => stage.Camera.ScreenToWorld(ScreenPosition);

    /// <summary>Whether the pointer is over something that a press would work on.</summary>
    public bool IsOverTarget => _hovered is { Interactable: true } and Node { IsShown: true, IsDestroyed: false };

    /// <summary>The topmost node that catches the pointer at a screen point.</summary>
    public Node? NodeAt(Vector2 screen) => HitTest.At(stage, stage.Camera.ScreenToWorld(screen));

    /// <summary>What a press at a screen point would go to.</summary>
    public IPressTarget? TargetAt(Vector2 screen) => NodeAt(screen)?.Closest<IPressTarget>();

    public void Move(Vector2 screen)
    {
        var from = Position;
        ScreenPosition = screen;
        if (!IsDown)
        {
            Hover(TargetAt(screen));
        }
        else if (_dragged is Node { IsDestroyed: false } node)
        {
            Drag(_dragged, node, from);
        }
    }

    /// <param name="isSecondClick">The host counts this press as the second half of a double click.</param>
    public void Press(Vector2 screen, bool isSecondClick = false)
    {
        Cancel();
        Move(screen);

        // A scene that is on its way out takes no second click, nor does whatever the first click has uncovered.
        if (!stage.HasFocus || stage.Scenes.IsLoading || (isSecondClick && HasTargetChangedAt(screen)))
        {
            return;
        }

        var node = NodeAt(screen);
        (IsDown, _pressedAt) = (true, screen);
        (_pressed, _dragged) = (node?.Closest<IPressTarget>(), node?.Closest<IDragTarget>());
        _lastPressed = _pressed;
        Guard(() =>
        {
            stage.Keyboard.Focused = _pressed as IKeyTarget;
            _pressed?.OnPress(Position);
        });
    }

    public void Release(Vector2 screen)
    {
        Move(screen);
        End(_pressed is not null && TargetAt(screen) == _pressed ? ReleaseKind.Inside : ReleaseKind.Outside);
        Move(screen);
    }

    public void Wheel(float notches) => Guard(() => NodeAt(ScreenPosition)?.Closest<IDragTarget>()?.OnWheel(notches));

    /// <summary>Takes a held press away from its target without a click, and ends the hover.</summary>
    public void Cancel()
    {
        End(ReleaseKind.Cancelled);
        Hover(null);
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool HasTargetChangedAt(Vector2 screen) =>
        _lastPressed is not null && Vector2.Distance(screen, _pressedAt) <= DragThreshold && TargetAt(screen) != _lastPressed;

    private void Drag(IDragTarget target, Node node, Vector2 from)
    {
        if (!_isDragging && Vector2.Distance(ScreenPosition, _pressedAt) > DragThreshold)
        {
            _isDragging = true;
            ReleasePressed(ReleaseKind.Cancelled);
            Guard(target.OnDragStart);
        }

        if (_isDragging)
        {
            Guard(() => target.OnDrag(node.ToLocal(Position) - node.ToLocal(from)));
        }
    }

    private void End(ReleaseKind kind)
    {
        var dragged = _isDragging ? _dragged : null;
        (IsDown, _isDragging, _dragged) = (false, false, null);
        ReleasePressed(kind);
        if (dragged is Node { IsDestroyed: false })
        {
            Guard(dragged.OnDragEnd);
        }
    }

    private void ReleasePressed(ReleaseKind kind)
    {
        (var pressed, _pressed) = (_pressed, null);
        if (pressed is Node { IsDestroyed: false })
        {
            Guard(() => pressed.OnRelease(Position, kind));
        }
    }

    private void Hover(IPressTarget? target)
    {
        if (target != _hovered)
        {
            _hovered?.OnHover(false);
            (_hovered = target)?.OnHover(true);
        }
    }
}
