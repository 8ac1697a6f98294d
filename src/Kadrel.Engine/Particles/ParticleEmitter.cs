/*
 * Simulates short-lived sprites in a preallocated array whose first _count entries are the live
 * ones. Enabling or Play emits a burst, and each update then ages and moves the live particles
 * before adding those due by rate. Positions are local to the emitter, so particles already in the
 * air follow it when it moves. Stop only ends the emission by rate, while disabling also empties
 * the pool.
 */
using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Timing;

namespace Kadrel.Engine.Particles;

/// <summary>Emits from anywhere in its rectangle, out of a fixed pool, and plays whenever it becomes active.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Graphic
{
    private const float FadingShare = 0.3f;

    // Its own source, so that a sparkle never changes a deal.
    private static readonly Random Chance = new(0);

    /// <summary>
    /// Room for one burst plus all that the rate can make within the longest life: a burst of 10
    /// and 5 a second for up to 1.5 seconds give 18.
    /// </summary>
    private readonly Particle[] _pool = new Particle[effect.Burst + (int)MathF.Ceiling(effect.Rate * effect.Life.Max)];
    private int _count;
    private float _owed;
    private bool _isEmitting;

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool IsUnscaled { get; init; }

    public void Play()
    {
        _isEmitting = true;
        Emit(effect.Burst);
    }

    /// <summary>The particles in the air live on.</summary>
    public void Stop() => _isEmitting = false;

    internal override void Draw(DrawList list, in DrawState state)
    {
        foreach (ref readonly var particle in _pool.AsSpan(0, _count))
        {
            var progress = particle.Age / particle.Life;
            var matrix = Matrix3x2.CreateScale(particle.Scale * (effect.Twinkles ? MathF.Sin(progress * MathF.PI) : 1))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));
            matrix.Translation = particle.Position;
            // Without twinkling, a particle stays opaque for 70% of its life, then fades evenly:
            // at 85% its opacity is 0.5.
            var opacity = effect.Twinkles ? 1 : Math.Min(1, (1 - progress) / FadingShare);
            list.AddCopy(particle.Sprite, effect.Size, Color, state with { Matrix = matrix * state.Matrix, Alpha = state.Alpha * opacity });
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled() => (_count, _isEmitting) = (0, false);

    protected override void OnUpdate()
    {
        var delta = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        // Exponential decay makes two half-length frames slow a particle as much as one full
        // frame.
        var kept = MathF.Exp(-effect.Drag * delta);
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _pool[i];
            particle.Velocity = (particle.Velocity + (effect.Gravity * delta)) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if ((particle.Age += delta) >= particle.Life)
            {
                // The last live particle fills the gap. As the loop runs backwards, that one has
                // already been advanced this frame, so none is skipped or moved twice.
                particle = _pool[--_count];
            }
        }

        if (_isEmitting && effect.Rate > 0 && IsShown)
        {
            // Carries the fraction over: 1.5 due emits 1 and leaves 0.5 for the next frame.
            // Nothing accrues while the node is hidden, so showing it again causes no sudden
            // flood.
            var due = (int)(_owed += effect.Rate * delta);
            _owed -= due;
            Emit(due);
        }
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Chance.NextSingle());

    private void Emit(int count)
    {
        // Once the pool is full, the remaining particles are dropped, not queued.
        for (; count > 0 && _count < _pool.Length; count--)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(effect.Heading)));
            var spin = Between(effect.Spin);
            _pool[_count++] = new Particle
            {
                Sprite = effect.Sprites[Chance.Next(effect.Sprites.Count)],
                Position = LocalBounds.Min + (Size * new Vector2(Chance.NextSingle(), Chance.NextSingle())),
                Velocity = new Vector2(cos, sin) * Between(effect.Speed),
                Angle = spin,
                Spin = spin,
                Scale = Between(effect.Scale),
                Life = Between(effect.Life),
            };
        }
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Scale;
        public float Age;
        public float Life;
    }
}
