/*
 * Assembles the won prize from glows, particles, an icon and the amount, all in the constructor.
 * It has no timing of its own: Wheel.Celebrate scales it up, fades it out and destroys it.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.FortuneWheel;

/// <summary>What a spin has won, large and glowing, under a shower of confetti.</summary>
public sealed class WheelPrize : Node
{
    /// <summary>
    /// The amount is written for a single chest too, as +1.
    /// </summary>
    public WheelPrize(RewardInfo reward) => this.Holding(
        new Image(new Light(Ramp.Gold.Base.Mix(Ramp.Gold.Light, 0.5f))).Sized(640),
        new PrizeGlow(720) { Turns = true },
        new ParticleEmitter(Effects.Confetti),
        new ParticleEmitter(Effects.StarBurst),
        new Image(RewardIcons.Of(reward.RewardType, reward.RewardAmount)).Sized(300).At(0, 30),
        new Label($"+{reward.RewardAmount}", Font.Hero.Golden).At(0, -160));
}
