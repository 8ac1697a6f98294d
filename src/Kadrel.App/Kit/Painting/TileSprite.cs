using System.Globalization;
using Kadrel.Engine.Drawing;
using SkiaSharp;

namespace Kadrel.App.Kit.Painting;

/// <summary>A tile on the table is three sprites, so that its side and shadow can point down however it lies.</summary>
[Flags]
public enum TileParts
{
    Shadow = 1,
    Side = 2,
    Face = 4,
    All = Shadow | Side | Face,
}

/// <summary>An upright tile, head up. It is drawn 100 by 200 and scaled to its box.</summary>
public sealed record TileSprite(TileSkin Skin, int Head = 0, int Tail = 0) : Sprite
{
    public const string Scheme = "tile";

    /// <summary>How far the side shows below the face, and the shadow falls, as shares of the tile's width.</summary>
    public const float SideDrop = 0.09f;
    public const float ShadowDrop = 0.15f;

    private const float Width = 100;
    private const float PipGrid = 25;
    private const string Petal = "M0-2.2C-4.2-4.5-3-8 0-10C3-8 4.2-4.5 0-2.2Z";

    private static readonly Slab Body = new(new SKRect(-50, -100, 50, 100), 17);
    private static readonly Slab LyingBody = Body with { Rect = new SKRect(-100, -50, 100, 50) };

    // For each count, the cells of a three-by-three grid that hold a pip.
    private static readonly int[][] PipCells = [[], [4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    public bool IsFaceDown { get; init; }

    /// <summary>A side or shadow on its own is not dropped: the table drops it.</summary>
    public TileParts Parts { get; init; } = TileParts.All;

    /// <summary>The angle that the tile will be shown at, so that it stays lit from above.</summary>
    public int LitFor { get; init; }

    public override float Bleed => Has(TileParts.Shadow) ? 64 : 4;

    /// <summary>Reads "ivory/3-5", "ivory/back" or "ivory/preview".</summary>
    public static Sprite Parse(string name)
    {
        var parts = name.Split('/', '-');
        var skin = TileSkin.Named(parts[0]);
        return parts[1] switch
        {
            "back" => new TileSprite(skin) { IsFaceDown = true },
            "preview" => new TileFan(skin),
            var head => new TileSprite(skin, int.Parse(head, CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture)),
        };
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(Math.Min(size.Width, size.Height / 2) / Width);
        var drop = Parts == TileParts.All ? Width : 0;
        if (Has(TileParts.Shadow))
        {
            canvas.Shade(Body, Shadow.Tile with { Offset = ShadowDrop * drop });
        }

        if (Has(TileParts.Side))
        {
            var side = Body.Trimmed(bottom: -SideDrop * drop);
            canvas.Fill(side.Grown(1.5f), Skin.Outline);
            canvas.Fill(side, IsFaceDown ? Skin.BackBottom.Mix(Palette.Shadow, 0.3f) : Skin.Side);
        }

        if (Has(TileParts.Face))
        {
            PaintFace(canvas);
        }
    }

    private static void PaintBack(SKCanvas canvas)
    {
        canvas.Fill("M-44-80Q-44-94-30-94H28L-44-16Z", Palette.White.Faded(0.26f), Palette.White.Faded(0));
        canvas.Stroke(Body.Grown(-11) with { Radius = 9 }, 2.5f, Palette.Thread.Faded(0.85f));
        canvas.Fill("M0-69l6 9l-6 9l-6-9ZM0 51l6 9l-6 9l-6-9Z", Palette.Thread);
        canvas.Scale(3.1f);
        canvas.Fill(Slab.Disc(0, 0, 1.2f), Palette.Thread);
        for (var petal = 0; petal < 4; petal++)
        {
            canvas.Fill(Petal, Palette.Thread);
            canvas.Fill(Slab.Disc(4.7f, -4.7f, 0.95f), Palette.Thread);
            canvas.RotateDegrees(90);
        }
    }

    private void PaintGround(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(LitFor);
        var body = LitFor % 180 == 0 ? Body : LyingBody;
        canvas.Stroke(body, 2, Skin.Outline.Faded(Parts == TileParts.All ? 0 : 0.6f));
        canvas.Fill(body, IsFaceDown ? [Skin.BackTop, Skin.BackBottom] : [Skin.FaceTop, Skin.FaceBottom]);
        canvas.Stroke(body.Grown(-2.5f), 3, Palette.White.Faded(Skin == TileSkin.Ivory ? 0.85f : 0.5f), Palette.White.Faded(0.1f));
    }

    private void PaintFace(SKCanvas canvas)
    {
        PaintGround(canvas);
        if (IsFaceDown)
        {
            PaintBack(canvas);
            return;
        }

        var pin = Skin == TileSkin.Grey ? Ramp.Off : Ramp.Gold;
        canvas.Stroke("M-35.5 2H38.5", 3, Palette.White.Faded(0.4f));
        canvas.Stroke("M-37 0H37", 4, Skin.Side);
        canvas.Fill(Slab.Disc(0, 0, 7), pin.Lip);
        canvas.Fill(Slab.Disc(0, 0, 5.4f), pin.Light, pin.Base);
        PaintPips(canvas, Head, -2 * PipGrid);
        PaintPips(canvas, Tail, 2 * PipGrid);
    }

    private void PaintPips(SKCanvas canvas, int count, float centerY)
    {
        var radius = count == 1 ? 13 : 10.2f;
        foreach (var cell in PipCells[count])
        {
            var color = Skin.PipColor(count);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(((cell % 3) - 1) * PipGrid, centerY + (((cell / 3) - 1) * PipGrid));
            canvas.RotateDegrees(LitFor);
            canvas.Fill(Slab.Disc(0, 1.7f, radius + 0.4f), Palette.White.Faded(Skin == TileSkin.Ivory ? 0.95f : 0.35f));
            canvas.Fill(Slab.Disc(0, 0, radius), color.Mix(Palette.Shadow, 0.33f), color, color.Mix(Palette.White, 0.14f));
            canvas.Glint(-3, -3.5f, 3.2f, 0.5f);
        }
    }

    // Asked on every frame: unlike HasFlag, a mask never boxes, however the method was compiled.
    private bool Has(TileParts part) => (Parts & part) != 0;
}
