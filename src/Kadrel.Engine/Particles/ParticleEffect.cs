using System.Numerics;
using Kadrel.Engine.Drawing;

namespace Kadrel.Engine.Particles;

/// <summary>How an emitter's particles look and move, in the emitter's own units. Pairs are ranges.</summary>
/// <param name="Size">Of the largest particle.</param>
public sealed record ParticleEffect(IReadOnlyList<Sprite> Sprites, Vector2 Size)
{
    /// <summary>Particles made at once by each <see cref="ParticleEmitter.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Heading { get; init; } = (0, 360);

    public (float Min, float Max) Spin { get; init; }

    public (float Min, float Max) Scale { get; init; } = (0.5f, 1);

    public Vector2 Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Grows and shrinks over its life, instead of fading at the end.</summary>
    public bool Twinkles { get; init; }
}
