using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Timing;
using SkiaSharp;

namespace Kadrel.Dev.Bench;

/// <summary>More than any real screen shows: 40 panels, 60 labels, 28 turning tiles and 200 particles.</summary>
internal sealed class StressScene : Scene
{
    private const int ParticleCount = 200;
    private const float DegreesPerSecond = 90;

    private static readonly TextStyle Caption = new(40, SKColors.White) { Outline = SKColors.Navy };

    private readonly Canvas _canvas = new();
    private readonly Node[] _tiles;

    private StressScene()
        : base("Stress")
    {
        Add(_canvas).Add(new Image(new SvgSprite("backdrops/menu", Fit.Cover) { Opaque = true }) { Size = Camera.ScreenSize });
        Spread(4, 10, _ => new Image(new Slab(SKColors.Wheat)) { Size = new Vector2(230, 150) });
        Spread(4, 15, index => new Label($"Score {index * 35}", Caption));
        _tiles = Spread(4, 7, _ => new Image(new Slab(SKColors.Ivory)) { Size = new Vector2(100, 200) });

        var confetti = new ParticleEffect([Sprite.Load("icons/coin")], new Vector2(40))
        {
            Rate = ParticleCount,
            Speed = (50, 200),
            Spin = (-180, 180),
        };
        _canvas.Add(new ParticleEmitter(confetti) { Size = Camera.ScreenSize });
    }

    public static Timings Measure(bool isMoving)
    {
        using var stage = new Stage();
        stage.Start(_ => { }, new StressScene());
        Time.Scale = isMoving ? 1 : 0;
        using var meter = new FrameMeter(stage, stage.Step);
        return meter.Measure();
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _tiles.Length; i++)
        {
            _tiles[i].LocalRotation += (DegreesPerSecond + i) * Time.Delta;
        }
    }

    private Node[] Spread(int columns, int rows, Func<int, Node> create) =>
    [
        .. Enumerable.Range(0, columns * rows).Select(index =>
        {
            var node = _canvas.Add(create(index));
            node.Anchor = (new Vector2(index % columns, index / columns) + Anchors.Center) / new Vector2(columns, rows);
            return node;
        }),
    ];

    /// <summary>Pictures are painted once, so only the size and the soft edge of this one matter.</summary>
    private sealed record Slab(SKColor Color) : Sprite
    {
        private const float Radius = 20;
        private const float Drop = 12;
        private const float Blur = 5;

        public override float Bleed => Drop + (3 * Blur);

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var shadow = SKImageFilter.CreateDropShadow(0, Drop, Blur, Blur, SKColors.Black);
            using var paint = new SKPaint { Color = Color, IsAntialias = true, ImageFilter = shadow };
            canvas.DrawRoundRect(SKRect.Create(size), Radius, Radius, paint);
        }
    }
}
