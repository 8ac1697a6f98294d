using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Widgets;

/// <summary>The speed of a drag, smoothed over its last few frames.</summary>
internal sealed class Fling
{
    private const float Smoothing = 0.4f;

    private float _travelled;

    public bool IsHeld { get; private set; }

    public float Speed { get; set; }

    public void Grab() => (IsHeld, Speed, _travelled) = (true, 0, 0);

    public float Drag(float distance)
    {
        _travelled += distance;
        return distance;
    }

    /// <summary>Once a frame while held.</summary>
    public void Sample()
    {
        if (Time.UnscaledDelta > 0)
        {
            (Speed, _travelled) = (float.Lerp(Speed, _travelled / Time.UnscaledDelta, Smoothing), 0);
        }
    }

    public void LetGo() => IsHeld = false;
}
