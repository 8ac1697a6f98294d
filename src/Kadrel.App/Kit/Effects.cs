using System.Numerics;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Particles;

namespace Kadrel.App.Kit;

/// <summary>The particle effects that screens share, in pixels.</summary>
public static class Effects
{
    /// <summary>A few stars that twinkle in the emitter's rectangle.</summary>
    public static readonly ParticleEffect Sparkles = new([Icons.Sparkle], new Vector2(64))
    {
        Burst = 2,
        Rate = 3,
        Life = (0.9f, 1.5f),
        Twinkles = true,
    };

    /// <summary>One ring of stars, flung outward.</summary>
    public static readonly ParticleEffect StarBurst = new([Icons.Sparkle, Icons.Star], new Vector2(52))
    {
        Burst = 18,
        Life = (0.5f, 0.9f),
        Speed = (350, 900),
        Spin = (-200, 200),
        Drag = 4,
    };

    /// <summary>Paper, thrown up once, that flutters down.</summary>
    public static readonly ParticleEffect Confetti = new(
        [.. new[] { Ramp.Gold, Ramp.Coral, Ramp.Blue, Ramp.Green, Ramp.Violet }.Select(ramp => new Plate(ramp.Light, ramp.Base, 4))],
        new Vector2(30, 16))
    {
        Burst = 90,
        Life = (2, 3.6f),
        Speed = (500, 1900),
        Heading = (15, 165),
        Spin = (-420, 420),
        Scale = (0.6f, 1),
        Gravity = new Vector2(0, -900),
        Drag = 2.4f,
    };
}
