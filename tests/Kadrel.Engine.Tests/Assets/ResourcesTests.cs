/*
 * Checks how Resources parses, validates, substitutes and caches data files, using a small Shop
 * record with a list of offers. Parsing tests work on text under the name shop.json, while the
 * cache test writes a real file into the data folder. Resources is static, so tests that change it
 * undo their change with a using block or a finally.
 */
using Kadrel.Engine.Assets;

namespace Kadrel.Engine.Tests.Assets;

public sealed class ResourcesTests
{
    [Fact]
    public void A_hand_written_file_may_have_comments_and_enum_names()
    {
        // The comma after the last offer is accepted as well, and an offer without a Day gets
        // Monday, the default of its constructor parameter.
        var shop = Parse("""{ /* weekly */ "Offers": [{ "Price": 5, "Day": "Friday" }, { "Price": 6 },] }""");

        Assert.Equal([new Offer(5, DayOfWeek.Friday), new Offer(6)], shop.Offers);
    }

    [Theory]
    [InlineData("""{"Offers":[]}""", "Offers: must not be empty")]
    [InlineData("""{"Offers":[{"Price":1},{"Price":0}]}""", "Offers[1].Price: must be above 0")]
    [InlineData("""{"Offers":[{"Price":1,"Day":9}]}""", "Offers[0].Day: 9 is not a DayOfWeek")]
    [InlineData("""{"Offers":[{"Price":"low"}]}""", "Offers[0].Price")]
    [InlineData("""{"Offers":[{"Price":1,"Dya":1}]}""", "Dya")]
    [InlineData("""{"Offers":[{"Day":1}]}""", "Price")]
    [InlineData("{\n\n\"Offers\" []}", "line 3")]
    public void A_damaged_file_is_named_with_its_field(string text, string expected)
    {
        var message = Assert.Throws<AssetException>(() => Parse(text)).Message;

        Assert.StartsWith("shop.json: ", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void A_substitute_stands_in_until_it_is_disposed()
    {
        var shop = new Shop([]);
        using (Resources.Substitute("no/such/shop", shop))
        {
            Assert.Same(shop, Resources.Load<Shop>("no/such/shop"));
        }

        // With the substitute gone no such file exists: Load answers null where Require throws.
        Assert.Null(Resources.Load<Shop>("no/such/shop"));
        Assert.Throws<AssetException>(() => Resources.Require<Shop>("no/such/shop"));
    }

    [Fact]
    public void A_damaged_file_fails_whoever_asks_and_a_file_read_ahead_is_shared_by_all()
    {
        // A fresh name keeps the test clear of real files and of anything already loaded.
        var path = $"shop-{Guid.NewGuid():N}";
        var file = Path.Combine(AssetFolder.Root, "data", $"{path}.json");
        try
        {
            File.WriteAllText(file, """{"Offers":[{"Price":0}]}""");
            Assert.Throws<AssetException>(() => Resources.Load<Shop>(path));
            // Asking twice shows that the failure is raised again and not remembered as a missing
            // file.
            Assert.Throws<AssetException>(() => Resources.Load<Shop>(path));

            // Mended, it is read again, and once only however many threads ask at a time.
            File.WriteAllText(file, """{"Offers":[{"Price":2}]}""");
            Resources.Prefetch<Shop>(path);
            var shops = Enumerable.Range(0, 16).AsParallel().Select(_ => Resources.Require<Shop>(path)).ToList();
            Assert.All(shops, shop => Assert.Same(shops[0], shop));
            Assert.Equal([new Offer(2)], shops[0].Offers);
        }
        finally
        {
            File.Delete(file);
            Resources.Unload();
        }
    }

    private static Shop Parse(string text) => Resources.Parse<Shop>(text, "shop.json");

    private sealed record Shop(IReadOnlyList<Offer> Offers) : IValidated
    {
        /// <summary>
        /// Reports through the check, which supplies the path, such as Offers[1].Price for the
        /// second offer.
        /// </summary>
        public void Validate(AssetCheck check) => check.NotEmpty(Offers);
    }

    private sealed record Offer(int Price, DayOfWeek Day = DayOfWeek.Monday) : IValidated
    {
        public void Validate(AssetCheck check) => check.Positive(Price);
    }
}
