using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The frame that the level's and the title's progress share: an emblem, a caption and a bar on a dark pill.</summary>
public abstract class ProgressCard : Image
{
    protected const float EmblemSize = 132;

    protected ProgressCard(Ramp ramp, float width)
        : base(Plate.Pill with { Radius = Sizes.CardRadius })
    {
        this.Sized(width, 144);
        var room = width - EmblemSize - Space.Large;
        var style = Font.Small.In(Palette.White) with { Size = 36 };
        Caption = Add(new Label(style) { MaxWidth = room }.At((EmblemSize / 2) - Space.Tiny, 34));
        Bar = Add(new GainBar(ramp, room).Pin(Anchors.BottomRight, Space.Medium, 18));
    }

    protected Label Caption { get; }

    protected GainBar Bar { get; }

    public void UpdateModelAnimated(float duration, float delay = 0) => Bar.Play(duration, delay);
}
