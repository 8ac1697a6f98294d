using System.Collections.Concurrent;
using System.Xml.Linq;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Diagnostics;
using SkiaSharp;
using Svg.Skia;

namespace Kadrel.Engine.Drawing;

public enum Fit
{
    /// <summary>All of the picture, in proportion.</summary>
    Contain,

    /// <summary>All of the box, in proportion, cutting off the rest.</summary>
    Cover,

    Stretch,
}

/// <summary>A file of <c>assets/art</c>, or one of its top-level groups in its place.</summary>
public sealed record SvgSprite(string Path, Fit Fit = Fit.Contain, string? Part = null) : Sprite
{
    // Null for a file that cannot be drawn: it is reported once, and leaves its place empty.
    private static readonly ConcurrentDictionary<(string, string?), Lazy<SKPicture?>> Pictures = new();

    /// <summary>Set for a backdrop that has no transparent spot.</summary>
    public bool Opaque { get; init; }

    public override bool IsOpaque => Opaque;

    public string File => System.IO.Path.Combine(AssetFolder.Root, "art", Path + ".svg");

    /// <summary>Makes every file be read again when it is next painted.</summary>
    public static void ForgetFiles() => Pictures.Clear();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Pictures.GetOrAdd((Path, Part), _ => new Lazy<SKPicture?>(Parse)).Value is not { } picture)
        {
            return;
        }

        var source = picture.CullRect;
        var (x, y) = (size.Width / source.Width, size.Height / source.Height);
        if (Fit != Fit.Stretch)
        {
            x = y = Fit == Fit.Cover ? Math.Max(x, y) : Math.Min(x, y);
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size));
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(x, y);
        canvas.Translate(-source.MidX, -source.MidY);
        canvas.DrawPicture(picture);
    }

    private SKPicture? Parse()
    {
        try
        {
            var document = XElement.Load(File);
            if (Part is not null)
            {
                document.Elements().Where(e => e.Name.LocalName != "defs" && e.Attribute("id")?.Value != Part).Remove();

                // A part that only an animation shows is hidden in the whole picture.
                document.Elements().Attributes("display").Remove();
            }

            // Only the recorded drawing is kept: the parsed document is many times its size.
            using var svg = new SKSvg();
            var parsed = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))!;
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            Log.Error($"art/{Path}.svg cannot be drawn: {exception.Message}");
            return null;
        }
    }
}
