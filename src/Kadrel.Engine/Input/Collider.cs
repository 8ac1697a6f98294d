using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Input;

/// <summary>An invisible area that reports raw presses. It is switched off through <see cref="Node.CatchesPointer"/>.</summary>
public class Collider : Node, IPressTarget
{
    public Collider() => CatchesPointer = true;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    public event Action<ReleaseKind>? Released;

    public event Action<bool>? Hovered;

    /// <summary>Tells the cursor whether a press would be of use. Presses are reported either way.</summary>
    public Func<bool>? IsUsable { get; set; }

    public bool Interactable => IsUsable?.Invoke() ?? true;

    void IPressTarget.OnPress(Vector2 point) => Pressed?.Invoke();

    void IPressTarget.OnRelease(Vector2 point, ReleaseKind kind) => Released?.Invoke(kind);

    void IPressTarget.OnHover(bool isOver) => Hovered?.Invoke(isOver);
}
