/*
 * Lets JSON hold colours and terms as plain strings. A string that is no colour fails as a
 * JsonException, which Resources.Parse turns into an AssetException and ReadableCopy takes as
 * unreadable.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Kadrel.Engine.Localization;
using SkiaSharp;

namespace Kadrel.Engine.Assets;

/// <summary>A colour written as "#RRGGBB" or "#AARRGGBB".</summary>
internal sealed class ColorConverter : JsonConverter<SKColor>
{
    public override SKColor Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        SKColor.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("is not a colour");

    /// <summary>
    /// ToString gives all eight digits with alpha first, so opaque red becomes "#ffff0000", which
    /// Read takes back.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, SKColor value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}

/// <summary>A term written as its key.</summary>
internal sealed class TermConverter : JsonConverter<Term>
{
    public override Term Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        new(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Term value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Key);
}
