using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Kit;

/// <summary>A chunky button with a caption, and maybe an icon before it and something, such as a price, after it.</summary>
public class Button : Pressable
{
    private const float CaptionShare = 0.42f;
    private const float IconShare = 0.6f;
    private const float MarginShare = 0.22f;

    private readonly Image _face;

    public Button(
        Ramp ramp, Phrase caption, float width = Sizes.MainButtonWidth, float height = Sizes.MainButton, Sprite? icon = null, Node? trailing = null)
    {
        this.Sized(width, height);
        _face = Add(new Image().Stretch());
        Content = Add(new Row(Space.Small));
        var room = width - (2 * height * MarginShare);
        if (icon is not null)
        {
            Icon = Content.Add(new Image(icon).Sized(height * IconShare));
            room -= Icon.Width + Content.Spacing;
        }

        room -= trailing is null ? 0 : trailing.Width + Content.Spacing;
        Caption = Content.Add(new Label(caption, Font.Title with { Size = height * CaptionShare }) { MaxWidth = room });
        Content.Holding(trailing is null ? [] : [trailing]);
        Ramp = ramp;
    }

    public Ramp Ramp
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    public Label Caption { get; }

    public Image? Icon { get; }

    /// <summary>What stands on the face, and sinks with it.</summary>
    public Row Content { get; }

    /// <summary>The corner radius as a share of the height; 0.5 makes a square button round.</summary>
    public float Roundness
    {
        get;
        init
        {
            field = value;
            OnStateChanged();
        }
    } = 0.32f;

    protected Ramp ShownRamp => Interactable ? Ramp : Ramp.Off;

    protected override void OnStateChanged()
    {
        _face.Sprite = new ButtonFace(Ramp, State) { Roundness = Roundness };
        Caption.Style = Caption.Style.On(ShownRamp);
        Content.At(0, (ButtonFace.LipOf(Height) / 2) - (State == PressState.Pressed ? ButtonFace.SinkOf(Height) : 0));
    }
}
