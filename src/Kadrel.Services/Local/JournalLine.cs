/*
 * Builds the text that LocalSdk stores for each recorded call. Format writes the time, the call
 * and then the fields, and WriteField picks the JSON form of each value, calling itself for nested
 * event parameters.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Kadrel.Services.Analytics;

namespace Kadrel.Services.Local;

/// <summary>Writes one SDK call as a JSON object, keeping the order and the kinds of its values.</summary>
internal static class JournalLine
{
    /// <summary>
    /// For example, the call "user_id" with the field ("value", "u1") ends in
    /// "call":"user_id","value":"u1"}. The writer does not indent and escapes line breaks in texts,
    /// so the result is a single line.
    /// </summary>
    public static string Format(DateTimeOffset time, string call, ReadOnlySpan<(string Name, object? Value)> fields)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Closing the writer flushes it, so the buffer may be read only after this block.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            json.WriteString("call", call);
            foreach (var (name, value) in fields)
            {
                WriteField(json, name, value);
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteField(Utf8JsonWriter json, string name, object? value)
    {
        json.WritePropertyName(name);
        switch (value)
        {
            case ParamsContainer parameters:
                json.WriteStartObject();
                foreach (var (key, parameter) in parameters.NativeParams)
                {
                    WriteField(json, key, parameter);
                }

                json.WriteEndObject();
                break;
            // A double 5 is written as 5.0, while a long 5 takes the default case and stays 5.
            case double real when double.IsInteger(real):
                // Without its point a whole real would read back as an integer.
                json.WriteRawValue(real.ToString("F1", CultureInfo.InvariantCulture));
                break;
            // The serializer would write an enum as its number.
            case Enum:
                json.WriteStringValue(value.ToString());
                break;
            default:
                // Goes by the value's runtime type: a dictionary becomes an object, and null is
                // written as null.
                JsonSerializer.Serialize(json, value);
                break;
        }
    }
}
