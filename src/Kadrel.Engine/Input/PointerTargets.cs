using System.Numerics;

namespace Kadrel.Engine.Input;

public enum ReleaseKind
{
    /// <summary>Let go over the node that took the press.</summary>
    Inside,

    Outside,

    /// <summary>Taken away: by a scroll, a lost focus or a change of scene.</summary>
    Cancelled,
}

/// <summary>A node that takes the presses on itself and on its descendants. Points are in world units.</summary>
public interface IPressTarget
{
    /// <summary>Whether a press would do anything now.</summary>
    bool Interactable { get; }

    void OnPress(Vector2 point);

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(Vector2 point, ReleaseKind kind);

    void OnHover(bool isOver) { }
}

/// <summary>A node that takes over a press inside it once the pointer has travelled, and the wheel.</summary>
public interface IDragTarget
{
    void OnDragStart();

    /// <param name="delta">In the node's own units.</param>
    void OnDrag(Vector2 delta);

    void OnDragEnd();

    /// <param name="notches">Positive away from the user.</param>
    void OnWheel(float notches);
}
