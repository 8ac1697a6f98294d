using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Kit;

/// <summary>Spins its node clockwise for as long as it is active, also while time stands still.</summary>
public sealed class Rotation(float duration = 1) : Component
{
    private const int FullTurn = 360;

    private Tween? _spin;

    protected override void OnEnabled() => _spin = Node
        .TweenInteger(0, FullTurn, duration, angle => Node.LocalRotation = -angle)
        .Eased(Ease.Linear)
        .Looped()
        .Unscaled();

    protected override void OnDisabled() => _spin?.Kill();
}
