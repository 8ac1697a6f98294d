using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Pile;

/// <summary>A face-down stand-in that whirls from the pile to a hand, where the real tile then appears.</summary>
public sealed class FlyingTile : Image
{
    private const float TurnDegrees = 180;
    private const float TurnOverSeconds = 0.08f;

    public FlyingTile() => Visible = false;

    public void Construct(TileLooks looks) => Sprite = looks.Design.BackSide;

    /// <param name="width">Its width on arrival. It is painted at that size, and scaled on the way.</param>
    public void Fly(Vector2 from, Vector2 to, float width, float seconds)
    {
        this.KillTweens();
        this.Sized(width, 2 * width).Scaled(PileMiniature.TileWidth / width).Turned(TurnDegrees);
        (Position, Visible) = (from, true);
        this.Sequence()
            .Then(this.TweenPosition(to, seconds).Eased(Ease.InOutSine))
            .With(this.TweenSpin(0, seconds))
            .With(this.TweenScale(1, seconds))
            .Then(this.TweenScale(Vector2.UnitY, TurnOverSeconds).Eased(Ease.InQuad))
            .Call(() => Visible = false);
    }
}
