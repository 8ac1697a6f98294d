/*
 * Puts a reward's icon and amount on one sector of the wheel. The ramp passed in is the sector's
 * own colour, so the number can be styled to suit it.
 */
using Kadrel.App.Kit;
using Kadrel.Core.Progression.Economy;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Menu.FortuneWheel;

/// <summary>The prize that is drawn on one sector. A single chest needs no number.</summary>
public sealed class WheelSector : Node
{
    public WheelSector(RewardInfo reward, Ramp ramp)
    {
        Reward = reward;
        var icon = Add(new Image(RewardIcons.Of(reward.RewardType, reward.RewardAmount)));
        // Without a number below it, the icon is larger and sits nearer the middle.
        if (reward is { RewardType: RewardType.Chests, RewardAmount: 1 })
        {
            icon.Sized(144).At(0, 12);
            return;
        }

        icon.Sized(124).At(0, 30);
        var style = Font.Body with { Size = 46 };
        Add(new Label($"{reward.RewardAmount}", ramp == Ramp.Cream ? style : style.On(ramp)) { MaxWidth = 112 }.At(0, -64));
    }

    public RewardInfo Reward { get; }
}
