/*
 * Shows one consent statement beside a tick box, on top of Toggle, which holds the on/off and
 * press state. The constructor builds the children once, and the two overrides then only change
 * sprites, the tick and the scale. GDPRView uses two of these cards and reads their IsOn.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Boot.Consent;

/// <summary>A statement with a box to tick. The whole card takes the click.</summary>
public sealed class CheckCard : Toggle
{
    private const float BoxSide = 84;
    private const float BoxRadius = 24;
    private const float HoverScale = 1.1f;

    private static readonly Plate EmptyBox = Plate.Well with { Radius = BoxRadius, Outline = Palette.Cocoa };
    private static readonly Plate TickedBox = Plate.Of(Ramp.Green, BoxRadius);

    private readonly Image _card;
    private readonly Image _box;
    private readonly Image _tick;

    public CheckCard(Phrase statement)
    {
        this.Sized(Panel.ContentWidth, 148);
        _card = Add(new Image(Plate.Card).Stretch());
        _box = Add(new Image(EmptyBox).Sized(BoxSide).Pin(Anchors.Left, Space.Large, 3));
        // A child of the box, so it grows with it on hover. It starts inactive to match a card
        // that is not ticked.
        _tick = _box.Add(new Image(Glyphs.Check.Outlined(Ramp.Green.Outline, 4)).Sized(64).At(0, 5).Inactive());
        Add(new Label(statement, Font.Body) { Wraps = true, Align = TextAlign.Left })
            .StretchWidth(BoxSide + (2 * Space.Large), Space.Medium)
            .StretchHeight(Space.Tiny, Space.Small);
    }

    protected override void OnSwitched()
    {
        _card.Sprite = IsOn ? Plate.Tinted(Ramp.Green) : Plate.Card;
        _box.Sprite = IsOn ? TickedBox : EmptyBox;
        _tick.Active = IsOn;
    }

    /// <summary>
    /// Every state but Hovered puts the scale back to 1: the box of 84 is shown at 92.4 under the
    /// pointer.
    /// </summary>
    protected override void OnStateChanged() => _box.Scaled(State == PressState.Hovered ? HoverScale : 1);
}
