/*
 * Gives celebration pages a common layout and entrance, and leaves only the prize to the subclass.
 * BuildLayout asks BuildPrize for the node and Fill asks FillPrize for its data; both are sealed,
 * so a subclass cannot lose the animation.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>A page that shows off one thing just won, in a glow and under confetti.</summary>
public abstract class CelebrationPage(Term title, Term caption) : RemindPage
{
    private const float StartScale = 0.4f;
    private const float SpringSeconds = 0.7f;

    /// <summary>
    /// Holds the prize alone, so that the spring scales it without the glow, ribbon and caption.
    /// </summary>
    private readonly Node _stand = new Node().At(0, -40);

    public override bool IsFestive => true;

    protected abstract Node BuildPrize();

    protected abstract void FillPrize();

    protected sealed override Node BuildLayout()
    {
        var ribbon = new Ribbon(Ramp.Coral, title, 900, 200).Pin(Anchors.Top, 0, -10);
        ribbon.Title.Style = (Font.Title with { Size = 76 }).Golden;
        return new Node
        {
            new PrizeGlow(1060).At(0, -20),
            _stand.Holding(BuildPrize()),
            ribbon,
            new Label(caption, Font.Body.On(Ramp.Violet)) { MaxWidth = Sizes.PanelWidth }.Pin(Anchors.Bottom, 0, 10),
            new ParticleEmitter(Effects.Confetti).Sized(700, 0).At(0, 200),
        }.Stretch();
    }

    protected sealed override void Fill()
    {
        FillPrize();
        // Set back to 0.4 on each fill so the entrance replays; OutBack carries the scale a little
        // past 1 before it settles.
        _stand.Scaled(StartScale).TweenScale(1, SpringSeconds).Eased(Ease.OutBack);
    }
}
