/*
 * Shows how much of one side's turn is left, as an arc that shrinks and changes colour. The
 * constructor stacks the images from back to front: glow, warning light, dark disc, arc. Construct
 * must supply the timer before the first late update, which reads it without a null check. From
 * then on each late update copies the timer's state onto the images, and nothing flows back to the
 * timer.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using SkiaSharp;

namespace Kadrel.App.Table.Turns;

/// <summary>Stands behind one side's portrait, and drains from green through yellow to red during its turn.</summary>
public sealed class TurnRing : Node
{
    private const float ArcWidth = 15;
    private const float TrackWidth = 21;
    private const float GlowShare = 1.7f;
    private const float WarningShare = 2.3f;
    private const float YellowAt = 0.7f;
    private const float WarningSeconds = 7;

    // The tint moves in steps, so that most frames repaint nothing but the arc's end.
    private const float ColorSteps = 60;

    private readonly Owner _side;
    private readonly Image _arc;
    private readonly Image _warning;
    private TurnTimer _timer = null!;

    public TurnRing(Owner side, float portraitSize)
    {
        _side = side;
        this.Sized(portraitSize + (2 * TrackWidth)).Visible = false;
        Add(new Image(new Light(Palette.Glow.Faded(0.7f))).Sized(Width * GlowShare));
        _warning = Add(new Image(new Light(Ramp.Coral.Base)).Sized(Width * WarningShare));
        Add(new Image(Plate.Flat(Palette.Night.Mix(Palette.Shadow, 0.5f), Sizes.Round)).Stretch());
        _arc = Add(new Image(new Hoop()) { FillDirection = FillDirection.Clockwise }.Stretch(TrackWidth - ArcWidth - 2));
    }

    public void Construct(TurnTimer timer) => _timer = timer;

    protected override void OnLateUpdate()
    {
        // After Hide the mover is null and matches no side. After Stop the mover remains, so the
        // ring stays visible.
        Visible = _timer.Mover == _side;
        if (Visible)
        {
            _arc.Fill = _timer.Fill;
            // Rounding up gives steps of 1/60, or half a second of a 30-second turn: a fill of
            // 0.51 is coloured as 31/60.
            _arc.Color = ColorAt(MathF.Ceiling(_timer.Fill * ColorSteps) / ColorSteps);
            // The fill times 30 gives back the seconds left. The sine is zero at whole seconds and
            // peaks halfway, so 6.5 seconds gives full alpha and 7 starts from none.
            _warning.Alpha = ThrobAt(_timer.Fill * TurnTimer.MaxTime);
        }
    }

    /// <summary>Once in each of the last seconds.</summary>
    private static float ThrobAt(float secondsLeft) =>
        secondsLeft < WarningSeconds ? MathF.Abs(MathF.Sin(secondsLeft * MathF.PI)) : 0;

    /// <summary>
    /// Both branches meet at light gold when the fill is 0.7. A fill of 0.85 lies halfway between
    /// gold and the timer colour.
    /// </summary>
    private static SKColor ColorAt(float fill) => fill > YellowAt
        ? Ramp.Gold.Light.Mix(Palette.Timer, (fill - YellowAt) / (1 - YellowAt))
        : Ramp.Coral.Base.Mix(Ramp.Gold.Light, fill / YellowAt);

    private sealed record Hoop : Sprite
    {
        /// <summary>
        /// The outline is pulled in by 7.5, half the stroke, so that a stroke centred on it stays
        /// within the size.
        /// </summary>
        public override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.Stroke(new Slab(size, Sizes.Round).Grown(-ArcWidth / 2), ArcWidth, Palette.White);
    }
}
