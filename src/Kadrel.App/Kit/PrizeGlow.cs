using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Kit;

/// <summary>What stands behind a prize: a glow, fading rays and a few sparkles.</summary>
public sealed class PrizeGlow : Node
{
    private const int RayCount = 16;
    private const float DegreesPerSecond = 10;

    private readonly Image _rays;

    public PrizeGlow(float size)
    {
        this.Sized(size);
        _rays = Add(new Image(new Light(Palette.Glow.Faded(0.55f), RayCount)).Stretch());
        Add(new ParticleEmitter(Effects.Sparkles) { IsUnscaled = true }.Sized(size * 0.7f));
    }

    /// <summary>Turning rays are repainted in every frame, so keep them for the big moments.</summary>
    public bool Turns { get; init; }

    protected override void OnUpdate() => _rays.LocalRotation -= Turns ? DegreesPerSecond * Time.UnscaledDelta : 0;
}
