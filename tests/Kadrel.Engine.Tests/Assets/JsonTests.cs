/*
 * Checks how Json writes records and reads damaged, partial or newer text back into them. Most
 * tests read a text into one of the private record types below and compare what Json writes of it
 * with an expected string, so one comparison covers the fields of the whole record.
 * Resources.Parse is the strict counterpart: it throws where Json.Read keeps the default and names
 * the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Kadrel.Engine.Assets;

namespace Kadrel.Engine.Tests.Assets;

public sealed class JsonTests
{
    /// <summary>
    /// The text of an untouched Sample. The inherited Version comes first, then the Sample's fields
    /// in the order they are declared, with enums as numbers and Cyrillic unescaped. The properties
    /// Marked and Transient are absent. Changing a field or its default below means changing this
    /// text too.
    /// </summary>
    private const string Fresh = """{"Version":1,"Name":"Имя","_marked":2,"Day":1,"Items":[1,2],"Part":{"Version":1},"Rate":0.5,"Parts":[],"Days":{"1":2}}""";

    [Fact]
    public void A_record_is_its_stored_fields_in_declaration_order() => Assert.Equal(Fresh, Json.Write(new Sample()));

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Version":null,"Name":null,"Items":null,"Part":{"Version":null}}""")]
    [InlineData("""{"Unknown":[{}],"Transient":9}""")]
    public void Missing_null_and_unknown_members_leave_the_constructors_values(string text) =>
        Assert.Equal(Fresh, Json.Write(Json.Read<Sample>(text)));

    [Fact]
    public void Lists_are_replaced_and_marked_fields_are_read()
    {
        // The stored list takes the place of the default [1, 2] instead of adding to it, and its
        // null element is dropped, which leaves [7].
        var sample = Json.Read<Sample>("""{"Items":[7,null],"_marked":5}""");

        Assert.Equal([7], sample.Items);
        Assert.Equal(5, sample.Marked);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"{}\"")]
    [InlineData("{\"Version\":")]
    public void Text_that_is_not_an_object_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));

    /// <summary>Each line: the stored text, what it reads as, and the paths named as unreadable.</summary>
    [Theory]
    [InlineData("""{"Version":"1","Name":"kept"}""", """{"Name":"kept"}""", "Version")]
    [InlineData("""{"Version":1.5,"_marked":99999999999,"Day":"Friday"}""", "{}", "Version _marked Day")]
    [InlineData("""{"Name":7,"Part":{"Version":true},"Rate":1e308}""", "{}", "Name Part.Version Rate")]
    [InlineData("""{"Items":[7,"8",9,{}],"Version":3}""", """{"Items":[7,9],"Version":3}""", "Items[1] Items[3]")]
    [InlineData("""{"Items":{"0":7},"Part":[],"Days":[]}""", "{}", "Items Part Days")]
    [InlineData("""{"Parts":[{"Version":2},{"Version":"x"},7]}""", """{"Parts":[{"Version":2},{}]}""", "Parts[1].Version Parts[2]")]
    [InlineData("""{"Days":{"1":5,"x":4,"2":"y","3":null}}""", """{"Days":{"1":5}}""", "Days[x] Days[2]")]
    public void A_member_that_cannot_be_read_costs_only_itself(string text, string kept, string unreadable)
    {
        // Paths count positions in the stored text, not in the result: [7,"8",9,{}] reads as [7,9]
        // but names Items[1] and Items[3]. A number too large for its field, such as 1e308 for a
        // float, is named like a wrong type. A null is skipped without being named.
        var sample = Json.Read<Sample>(text, out var paths);

        // Both sides are read by the same reader, so "{}" stands for a record with its defaults
        // alone.
        Assert.Equal(Json.Write(Json.Read<Sample>(kept)), Json.Write(sample));
        Assert.Equal(unreadable.Split(' '), paths);
    }

    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.NaN)]
    public void A_float_that_is_not_finite_is_written_as_absent(float rate)
    {
        // JSON has no number for infinity or NaN. The nested Sample shows that the rule also holds
        // inside lists.
        var text = Json.Write(new Sample { Rate = rate, Parts = [new Sample { Rate = rate }] });

        Assert.Contains("\"Rate\":null", text);
        // A null rate reads back as the default 0.5, so the result is Fresh with a second Fresh
        // inside its Parts.
        Assert.Equal(Fresh.Replace("\"Parts\":[]", $"\"Parts\":[{Fresh}]"), Json.Write(Json.Read<Sample>(text, out var paths)));
        Assert.Empty(paths);
    }

    /// <summary>Each line: the stored text, what it is written back as, and the path named as unreadable.</summary>
    [Theory]
    [InlineData("""{"Version":2,"Newer":{"Stars":[3,null]},"Gone":null}""", """{"Version":2,"Parts":[],"Plain":{"Version":1},"Newer":{"Stars":[3,null]},"Gone":null}""", "")]
    [InlineData("""{"Newer":1,"Version":"2","version":3}""", """{"Version":1,"Parts":[],"Plain":{"Version":1},"Newer":1,"version":3}""", "Version")]
    [InlineData("""{"Parts":[{"Newer":"x"}],"Plain":{"Newer":true}}""", """{"Version":1,"Parts":[{"Version":1,"Parts":[],"Plain":{"Version":1},"Newer":"x"}],"Plain":{"Version":1}}""", "")]
    public void The_members_a_type_lacks_are_written_back_where_it_keeps_them(string text, string written, string unreadable)
    {
        // Unknown members survive where the type has an extension dictionary, so "Newer" is lost
        // inside Plain, a Versioned, but kept inside Parts. Names match by case: "version" counts
        // as unknown. The unreadable "Version":"2" is not kept; the default 1 is written instead.
        var record = Json.Read<Keeping>(text, out var paths);

        Assert.Equal(written, Json.Write(record));
        Assert.Equal(unreadable, string.Join(' ', paths));
    }

    [Fact]
    public void A_hand_written_file_must_be_right_as_it_stands() =>
        Assert.Throws<AssetException>(() => Resources.Parse<Sample>("""{"Version":"one"}""", "sample.json"));

    private class Versioned
    {
        public int Version = 1;
    }

    private sealed class Keeping
    {
        public int Version = 1;
        public List<Keeping> Parts = [];
        public Versioned Plain = new();

        /// <summary>
        /// Collects the members that match no field, and they are written after the fields.
        /// </summary>
        [JsonExtensionData]
        [JsonInclude]
        public Dictionary<string, JsonElement>? Unknown { get; set; }
    }

    private sealed class Sample : Versioned
    {
        public string Name = "Имя";
        [JsonInclude]
        private int _marked = 2;
        public DayOfWeek Day = DayOfWeek.Monday;
        /// <summary>
        /// Being readonly does not stop the reader: the list test expects its contents replaced.
        /// </summary>
        public readonly List<int> Items = [1, 2];
        public Versioned Part = new();
        public float Rate = 0.5f;
        public List<Sample> Parts = [];
        public Dictionary<int, int> Days = new() { [1] = 2 };

        public int Marked => _marked;

        public int Transient { get; set; }
    }
}
