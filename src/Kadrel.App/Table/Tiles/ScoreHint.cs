using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Table.Board.Five;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Tiles;

/// <summary>In Five, the sum that the held tile would make at one end: gold and sparkling when it scores.</summary>
public sealed class ScoreHint : Node
{
    private const float Diameter = 0.68f;
    private const float Gap = 0.05f;
    private const float PopSeconds = 0.22f;

    private static readonly ParticleEffect Sparkles = Effects.Sparkles with { Size = new Vector2(0.42f), Rate = 5 };

    private readonly Image _disc = new();
    private readonly Label _text = new(Font.Label) { MaxWidth = Diameter * 0.8f };
    private readonly ParticleEmitter _particlesHighlight = new(Sparkles);

    public ScoreHint()
    {
        (Layer, Order, Active) = (SortingLayer.Interface, TileOrder.Hint, false);
        this.Holding(_particlesHighlight.Sized(Diameter * 1.7f), _disc.Sized(Diameter).Holding(_text.At(0, 0.02f)));
    }

    public int Score { get; private set; }

    /// <summary>Stands just beyond a tile's edge, upright and at one size however the board is zoomed.</summary>
    public void Show(int score, Vector2 edge, Vector2 outward)
    {
        var scores = FiveScore.Counts(score);
        var ramp = scores ? Ramp.Gold : Ramp.Teal;
        Score = score;
        (_text.Text, _text.Style) = ($"{score}", Font.Label.On(ramp));
        _disc.Sprite = Plate.Of(ramp, Sizes.Round) with { Shadow = Shadow.Icon };
        _particlesHighlight.Active = scores;
        (Position, Rotation, WorldScale) = (edge + (outward * ((Diameter / 2) + Gap)), 0, Vector2.One);
        Active = true;

        _disc.KillTweens();
        _disc.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }
}
