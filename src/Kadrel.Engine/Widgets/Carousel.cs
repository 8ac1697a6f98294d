using System.Numerics;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Widgets;

/// <summary>A row of panels that always comes to rest with one in the middle. Moves by drag, wheel or click.</summary>
public class Carousel : Node, IDragTarget, IPressTarget
{
    private const float SnapRate = 12;
    private const float FlickSpeed = 500;
    private const float Overdrag = 0.25f;
    private const float RestingDistance = 0.001f;

    private readonly Fling _fling = new();
    private readonly float _pitch;
    private float _position;
    private float _wheel;

    /// <param name="pitch">From the middle of one panel to the middle of the next.</param>
    public Carousel(float pitch) => (_pitch, CatchesPointer) = (pitch, true);

    /// <summary>The new index and the previous one.</summary>
    public event Action<int, int>? PanelCentered;

    /// <summary>This many panels at each end are only spacers, and are never centred.</summary>
    public int Spacers { get; init; }

    public int CenteredIndex { get; private set; }

    bool IPressTarget.Interactable => true;

    private int LastIndex => Math.Max(Spacers, Children.Count - 1 - Spacers);

    /// <summary>Shows a panel at once, without the event.</summary>
    public void JumpTo(int index) => _position = CenteredIndex = Math.Clamp(index, Spacers, LastIndex);

    public void GoTo(int index)
    {
        var previous = CenteredIndex;
        CenteredIndex = Math.Clamp(index, Spacers, LastIndex);
        if (CenteredIndex != previous)
        {
            PanelCentered?.Invoke(CenteredIndex, previous);
        }
    }

    void IDragTarget.OnDragStart() => _fling.Grab();

    void IDragTarget.OnDrag(Vector2 delta)
    {
        _position = Math.Clamp(_position + (_fling.Drag(-delta.X) / _pitch), Spacers - Overdrag, LastIndex + Overdrag);
        GoTo((int)MathF.Round(_position));
    }

    void IDragTarget.OnDragEnd()
    {
        _fling.LetGo();
        if (Math.Abs(_fling.Speed) > FlickSpeed)
        {
            GoTo((int)(_fling.Speed > 0 ? MathF.Ceiling(_position) : MathF.Floor(_position)));
        }
    }

    void IDragTarget.OnWheel(float notches)
    {
        // A touchpad sends fractions of a notch.
        var steps = (int)(_wheel += notches);
        _wheel -= steps;
        GoTo(CenteredIndex - steps);
    }

    void IPressTarget.OnPress(Vector2 point) { }

    void IPressTarget.OnRelease(Vector2 point, ReleaseKind kind)
    {
        if (kind == ReleaseKind.Inside)
        {
            GoTo((int)MathF.Round(_position + ((ToLocal(point).X - LocalBounds.Center.X) / _pitch)));
        }
    }

    protected override Vector2 CenterOf(Node child)
    {
        var index = 0;
        while (Children[index] != child)
        {
            index++;
        }

        return base.CenterOf(child) with { X = (index - _position) * _pitch };
    }

    protected override void OnLateUpdate()
    {
        if (_fling.IsHeld)
        {
            _fling.Sample();
            return;
        }

        var distance = (_position - CenteredIndex) * MathF.Exp(-SnapRate * Time.UnscaledDelta);
        _position = CenteredIndex + (Math.Abs(distance) < RestingDistance ? 0 : distance);
    }
}
