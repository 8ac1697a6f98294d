using System.Text.Json;
using System.Text.Json.Serialization;
using Kadrel.Engine.Assets;

namespace Kadrel.Engine.Tests.Assets;

public sealed class JsonTests
{
    private const string Fresh = """{"Version":1,"Name":"Имя","_marked":2,"Day":1,"Items":[1,2],"Part":{"Version":1}}""";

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
        var sample = Json.Read<Sample>("""{"Items":[7,null],"_marked":5}""");

        Assert.Equal([7], sample.Items);
        Assert.Equal(5, sample.Marked);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"Version\":")]
    [InlineData("""{"Version":"one"}""")]
    public void Other_text_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Sample>(text));

    private class Versioned
    {
        public int Version = 1;
    }

    private sealed class Sample : Versioned
    {
        public string Name = "Имя";
        [JsonInclude]
        private int _marked = 2;
        public DayOfWeek Day = DayOfWeek.Monday;
        public readonly List<int> Items = [1, 2];
        public Versioned Part = new();

        public int Marked => _marked;

        public int Transient { get; set; }
    }
}
