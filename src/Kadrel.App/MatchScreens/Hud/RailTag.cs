using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Hud;

/// <summary>
/// A few words that show for a moment on one side's rail, where they cover no tile.
/// The plate stands at once and only the words fade, so what the plate covers never shows through it.
/// </summary>
public sealed class RailTag : Image
{
    private const float FADE_TIME = 0.2f;

    private readonly Label _label;

    public RailTag(Owner side, Ramp ramp, Term text)
        : base(Plate.Flat(ramp.Lip, Sizes.CardRadius) with { Outline = Ramp.Gold.Light, OutlineWidth = 4 })
    {
        Visible = false;
        AnchoredPosition = side == Owner.Player ? new(172, GamePlayUI.PlayerRailY) : new(299, GamePlayUI.BotRailY);
        _label = new Label(text, (Font.Label with { Size = 46 }).On(ramp)) { MaxWidth = 320 };
        this.Sized(368, 88).Add(_label);
    }

    public void Show(float seconds)
    {
        _label.KillTweens();
        (Visible, _label.Alpha) = (true, 0);
        _label.TweenAlpha(1, FADE_TIME);
        _label.TweenAlpha(0, FADE_TIME).Delayed(seconds).OnComplete(Hide);
    }

    public void Hide() => Visible = false;
}
