using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Kadrel.Engine.Drawing;

/// <summary>
/// A picture that can paint itself at any size. It is painted once for each size it is shown at, so it may
/// use gradients and blurs freely; equal sprites share those pixels.
/// </summary>
[JsonConverter(typeof(SpriteConverter))]
public abstract record Sprite
{
    private static readonly ConcurrentDictionary<string, Func<string, Sprite>> Schemes = new();

    /// <summary>How far the painting may reach beyond its box, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>Fills its whole box, so nothing beneath it needs drawing.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>"icons/coin" is <c>assets/art/icons/coin.svg</c>; "scheme:name" asks a registered painter.</summary>
    public static Sprite Load(string path) =>
        path.Split(':', 2) is [var scheme, var name] ? Schemes[scheme](name) : new SvgSprite(path);

    public static void RegisterScheme(string scheme, Func<string, Sprite> create) => Schemes[scheme] = create;

    /// <summary>Paints into a box from (0, 0), y down, in pixels of the 1080x1920 screen. May run on any thread.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Load(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            throw new NotSupportedException("A sprite is configuration and is never saved.");
    }
}
