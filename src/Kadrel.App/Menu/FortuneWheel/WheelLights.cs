/*
 * Sets sixteen bulbs in a ring and, at each update, shows or hides the lit copy that lies on each
 * one. What is lit follows from the running time, the bulb's number and Pattern alone, so a new
 * pattern takes effect at the next update without any reset.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Menu.FortuneWheel;

public enum LightPattern
{
    Idle,
    Chasing,
    Flashing,
}

/// <summary>The bulbs around the wheel.</summary>
public sealed class WheelLights : Node
{
    private const int BulbCount = 16;
    private const float IdleSeconds = 0.8f;
    private const float ChaseSeconds = 0.05f;
    private const float FlashSeconds = 0.2f;
    private const int ChaseLength = 4;

    private static readonly Sprite Bulb = Plate.Flat(Ramp.Gold.Base, Sizes.Round);
    private static readonly Sprite LitBulb = Plate.Flat(Palette.White, Sizes.Round);
    private static readonly Sprite Halo = new Light(Palette.Glow);

    private readonly Node[] _lit = new Node[BulbCount];
    private float _time;

    public WheelLights(float radius)
    {
        for (var i = 0; i < BulbCount; i++)
        {
            // The minus on the sine numbers the bulbs anticlockwise from the top: bulb 4 is at the
            // far left.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / BulbCount);
            _lit[i] = new Image(Halo).Sized(76).Holding(new Image(LitBulb).Sized(25));
            Add(new Image(Bulb).Sized(23).At(-sin * radius, cos * radius).Holding(_lit[i]));
        }
    }

    public LightPattern Pattern { get; set; }

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        for (var i = 0; i < BulbCount; i++)
        {
            // When chasing, each fourth bulb is lit and the light moves on by one per beat: 0, 4,
            // 8, 12, then 1, 5, 9, 13. Sixteen divides by four, so the ring closes without a gap.
            _lit[i].Visible = Pattern switch
            {
                LightPattern.Chasing => (Beat(ChaseSeconds) + BulbCount - i) % ChaseLength == 0,
                LightPattern.Flashing => Beat(FlashSeconds) % 2 == 0,
                _ => (Beat(IdleSeconds) + i) % 2 == 0,
            };
        }
    }

    private int Beat(float seconds) => (int)(_time / seconds);
}
