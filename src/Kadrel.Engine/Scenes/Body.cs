using System.Numerics;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Scenes;

/// <summary>Lets its node drift and spin. Bodies do not collide.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The rate at which speed and spin die away.</summary>
    public float Drag { get; set; }

    public void Freeze() => (Velocity, Spin, Gravity) = (default, 0, default);

    protected override void OnUpdate()
    {
        Velocity += Gravity * Time.Delta;
        if (Velocity != Vector2.Zero || Spin != 0)
        {
            Node.Position += Velocity * Time.Delta;
            Node.LocalRotation += Spin * Time.Delta;
            var kept = MathF.Exp(-Drag * Time.Delta);
            (Velocity, Spin) = (Velocity * kept, Spin * kept);
        }
    }
}
