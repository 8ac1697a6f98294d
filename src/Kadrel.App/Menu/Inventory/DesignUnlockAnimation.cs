/*
 * Reveals a completed collection over the whole screen: its picture pops up before a curtain with
 * its name, then shrinks and flies to a target node. KadrelCollections starts it with the picture
 * of the new skin's card. The node is active only while the sequence runs, and catches the pointer
 * during that time.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.Core.Audio;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Menu.Inventory;

/// <summary>Shows a completed collection large, then sends it to its card.</summary>
public sealed class DesignUnlockAnimation : Node
{
    private const float AppearSeconds = 0.35f;
    private const float HoldSeconds = 1;
    private const float FlightSeconds = 1;

    private static readonly Term Completed = new("Text/Collections/completed");

    private readonly Image _popupImage = new Image().Sized(780, 650);
    private readonly Label _name = new Label(Font.Title.OnDark).At(0, -430);
    /// <summary>
    /// Kept apart from the prize so that it can fade out while the picture is still flying.
    /// </summary>
    private readonly Node _curtain;
    private readonly Node _prize;
    private SoundEvents _sounds = null!;

    public DesignUnlockAnimation()
    {
        (Active, CatchesPointer, Order) = (false, true, InventoryView.PopupOrder);
        this.Stretch();
        _curtain = Add(new Node { new Backdrop(Backdrop.Menu), new Ribbon(Ramp.Violet, Completed, 940).At(0, 560), _name });
        _prize = Add(new Node { new PrizeGlow(1200) { Turns = true }, _popupImage });
        Add(new ParticleEmitter(Effects.Confetti) { IsUnscaled = true });
    }

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    /// <summary>
    /// Puts each animated value back to its start first, since an earlier run leaves the prize
    /// small and at its target and the curtain transparent.
    /// </summary>
    public void PlayOpenAnimation(KadrelDesign design, Node target)
    {
        (_popupImage.Sprite, _name.Phrase) = (design.ShopPreview, design.Title);
        (_prize.AnchoredPosition, _prize.Scale, _curtain.Alpha, Active) = (Vector2.Zero, Vector2.Zero, 1, true);
        _sounds.OnPlaySound(SoundNames.VictorySound);
        // The run takes 2.35 seconds: 0.35 to appear, 1 to hold and 1 to fly, with the curtain
        // gone 0.35 into the flight. The final scale makes the picture as wide as the target: for
        // a skin picture of 150, 150 / 780 is about 0.19.
        this.Sequence()
            .Then(_prize.TweenScale(1, AppearSeconds).Eased(Ease.OutBack))
            .Wait(HoldSeconds)
            .Then(_prize.TweenPosition(target.Position, FlightSeconds).Eased(Ease.InOutQuad))
            .With(_prize.TweenScale(target.Width / _popupImage.Width, FlightSeconds).Eased(Ease.InOutQuad))
            .With(_curtain.TweenAlpha(0, AppearSeconds))
            .Unscaled()
            .OnComplete(() => Active = false);
    }
}
