using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Table.Pile;

/// <summary>A face-down tile in the pile panel. It rises under the pointer and leaves a hollow when taken.</summary>
public sealed class BoneyardItem : Pressable
{
    private const float HoverRise = 14;
    private const float RiseSeconds = 0.1f;

    public BoneyardItem(float width)
    {
        this.Sized(width, 2 * width).Add(new Image(Plate.Well with { Radius = 18 }).Stretch(2));
        Image = Add(new Image().Stretch());
    }

    public Image Image { get; }

    public void Show() => Image.Visible = Interactable = true;

    public void Hide() => Image.Visible = Interactable = false;

    protected override void OnStateChanged()
    {
        Image.KillTweens();
        Image.TweenAnchoredY(State == PressState.Hovered ? HoverRise : 0, RiseSeconds).Unscaled();
    }
}
