using System.Numerics;
using Kadrel.Engine.Input;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Widgets;

/// <summary>Shows a part of a tall node, moved by drag, with inertia, or by the wheel.</summary>
public class ScrollView : Node, IDragTarget
{
    private const float Friction = 5;
    private const float PixelsPerNotch = 180;
    private const float RestingSpeed = 12;

    private readonly Fling _fling = new();
    private float _offset;

    public ScrollView(Node content)
    {
        (CatchesPointer, Mask) = (true, this);
        Content = Add(content.Pin(Anchors.Top));
    }

    public Node Content { get; }

    /// <summary>How much of the content lies above the view.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0, Range);
            Content.AnchoredPosition = new Vector2(0, _offset);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set => JumpTo((1 - value) * Range);
    }

    private float Range => Math.Max(0, Content.Height - Height);

    /// <summary>Brings a node of the content as near to the middle as the ends allow.</summary>
    public void CenterOn(Node item) => JumpTo(Offset + LocalBounds.Center.Y - ToLocal(item.Position).Y);

    void IDragTarget.OnDragStart() => _fling.Grab();

    void IDragTarget.OnDrag(Vector2 delta) => Offset += _fling.Drag(delta.Y);

    void IDragTarget.OnDragEnd() => _fling.LetGo();

    void IDragTarget.OnWheel(float notches) => _fling.Speed -= notches * PixelsPerNotch * Friction;

    protected override void OnLateUpdate()
    {
        if (_fling.IsHeld)
        {
            _fling.Sample();
        }
        else if (IsShown)
        {
            var wanted = Offset + (_fling.Speed * Time.UnscaledDelta);
            Offset = wanted;
            var isSpent = Offset != wanted || Math.Abs(_fling.Speed) < RestingSpeed;
            _fling.Speed = isSpent ? 0 : _fling.Speed * MathF.Exp(-Friction * Time.UnscaledDelta);
        }
    }

    private void JumpTo(float offset) => (Offset, _fling.Speed) = (offset, 0);
}
