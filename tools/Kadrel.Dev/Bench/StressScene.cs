/*
 * Fills one canvas with grids of panels, labels and tiles plus a particle emitter, then times how
 * long stepping and drawing it takes. The static Measure owns the stage and the offscreen picture,
 * while OnUpdate turns the tiles on each update. The moving and still variants use the same scene
 * and differ in the time scale alone.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Particles;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Bench;

/// <summary>More than any real screen shows: 40 panels, 60 labels, 28 turning tiles and 200 particles.</summary>
internal sealed class StressScene : Scene
{
    private const int ParticleCount = 200;
    private const float DegreesPerSecond = 90;

    private readonly Canvas _canvas = new();
    private readonly Node[] _tiles;

    private StressScene()
        : base("Stress")
    {
        Add(_canvas).Add(new Backdrop(Backdrop.Menu));
        Spread(4, 10, _ => new Panel().Sized(230, 150));
        Spread(4, 15, index => new Label($"Score {index * 35}", Font.Body.OnDark));
        // Indexes 0 to 27 give a first number of 0 to 6 and a second of 0 to 3, so index 10 makes
        // 3 and 1. The nodes are kept because OnUpdate turns them.
        _tiles = Spread(4, 7, index => new Image(new TileSprite(TileSkin.Ivory, index % 7, index / 7)).Sized(100, 200));

        var stars = new ParticleEffect([Icons.Star], new Vector2(40))
        {
            Rate = ParticleCount,
            Speed = (50, 200),
            Spin = (-180, 180),
        };
        _canvas.Add(new ParticleEmitter(stars) { Size = Camera.ScreenSize });
    }

    public static Timings Measure(bool isMoving)
    {
        using var stage = new Stage();
        stage.Start(_ => { }, new StressScene());
        Time.Scale = isMoving ? 1 : 0;
        using var screen = new Offscreen(stage);
        return screen.Measure(() => stage.Step(1f / TestGame.FramesPerSecond));
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < _tiles.Length; i++)
        {
            // Tile 0 turns at 90 degrees per second and tile 27 at 117, so their angles drift
            // apart.
            _tiles[i].LocalRotation += (DegreesPerSecond + i) * Time.Delta;
        }
    }

    private Node[] Spread(int columns, int rows, Func<int, Node> create) =>
    [
        .. Enumerable.Range(0, columns * rows).Select(index =>
        {
            var node = _canvas.Add(create(index));
            // With 4 columns, index 5 falls in column 1, row 1. Dividing by the grid's size turns
            // that cell position into a fraction.
            node.Anchor = (new Vector2(index % columns, index / columns) + Anchors.Center) / new Vector2(columns, rows);
            return node;
        }),
    ];
}
