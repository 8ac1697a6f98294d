/*
 * Shows the player's avatar, name and currencies as targets for a flying prize. It starts
 * inactive, and IsWanted drives the rest: true shows it at once, false lets it linger and fade.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Presenters;
using Kadrel.App.Rewards;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Leaderboard;

/// <summary>The leaderboard has no header, so these counters cover its tabs until a prize has flown into them.</summary>
public sealed class PrizeCounters : Image
{
    private const float LingerSeconds = 1.4f;
    private const float FadeSeconds = 0.25f;

    public PrizeCounters(float width)
        : base(Plate.Of(Ramp.Teal, Sizes.CardRadius) with { Top = Ramp.Teal.Base, Bottom = Ramp.Teal.Lip, Lip = 0 })
    {
        var avatar = new Avatar(92, Ramp.Gold) { new CollectingEndPoint(AnimationItemType.Xp) };
        var name = new Label(Font.Small.OnDark) { MaxWidth = 300 };
        this.Sized(width, Sizes.Tabs).Inactive().Holding(
            avatar.Pin(Anchors.Left, Space.Small),
            name.Pin(Anchors.Left, 124),
            new PlayerPresenter(avatar, name),
            new CurrencyCounters().Pin(Anchors.Right, Space.Small));
    }

    public bool IsWanted
    {
        get;
        set
        {
            // Setting the same value again must not restart the fade.
            if (field == value)
            {
                return;
            }

            field = value;
            // Stops a fade still under way, which would otherwise switch off counters that are
            // wanted again.
            this.KillTweens();
            (Active, Alpha) = (true, 1);
            if (!value)
            {
                // Stays opaque for 1.4 seconds, then fades for 0.25, so it is gone after 1.65.
                this.TweenAlpha(0, FadeSeconds).Delayed(LingerSeconds).OnComplete(() => Active = false);
            }
        }
    }
}
