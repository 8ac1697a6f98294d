/*
 * Reuses the daily cell at a wider size, enlarging the prize and moving its amount to the lower
 * right.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Rewards;

/// <summary>The last day of the cycle: a wide cell with its prize set among treasure.</summary>
public sealed class SuperRewardDailyRewardItem : DailyRewardItem
{
    public SuperRewardDailyRewardItem(float width = 840, float height = 260)
        : base(width, height)
    {
        var size = height * 0.68f;
        Icon.Sized(size).At(0, Space.Tiny);
        CountText.At(size * 0.48f, -size * 0.28f).Style = Font.Label.On(Ramp.Wood);
        // The ornaments go into Base, so they fade along with the prize once it is claimed. Their
        // offsets mirror each other around the icon, at about 177 and 274 for the default height.
        Base.Holding(
            new Image(Icons.Sparkle).Sized(64).At(-size, 30),
            new Image(Icons.Star).Sized(56).At(-size * 1.55f, -16).Turned(14),
            new Image(Icons.Sparkle).Sized(64).At(size, 30),
            new Image(Icons.Star).Sized(56).At(size * 1.55f, -16).Turned(-14));
    }
}
