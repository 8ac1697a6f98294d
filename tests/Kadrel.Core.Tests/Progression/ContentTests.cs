/*
 * Checks the shipped content files themselves, not made-up tables. One test damages a copy of a
 * file's text and expects the parser to refuse it; the others read the content as the game loads
 * it and look for missing texts, quests, pictures or ticket money. An edit to the data alone can
 * therefore fail these tests.
 */
using System.Text.RegularExpressions;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Levels;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Titles;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Progression;

public sealed class ContentTests : ProgressionTest
{
    /// <summary>
    /// Each row holds a file, a regular expression, its replacement and the field that the refusal
    /// must name. The pattern has to occur in the shipped file: if the data changes and it no
    /// longer matches, the text stays intact, nothing is thrown and the row fails.
    /// </summary>
    [Theory]
    [InlineData("royal_pass", "\"TargetXp\": 30", "\"TargetXp\": 0", "RewardsForLevels[0].TargetXp")]
    [InlineData("royal_pass", "\"SkinId\": 4", "\"SkinId\": 3", "RewardsForLevels[23].Reward")]
    [InlineData("cities_general", "Previous\": 50,?", "Previous\": 0", "CitiesBalances[0].MAXTrophiesForCity_Previous")]
    [InlineData("cities_general", "Trophies\": 30,", "Trophies\": 51,", "CitiesBalances[1].RequiredTrophies")]
    [InlineData("quests", "\"QuestsPerDay\": 3", "\"QuestsPerDay\": 99", "QuestsPerDay")]
    [InlineData("fortune_wheel", @"Sequence"": \[", "Sequence\": [0,", "RewardsSequence")]
    public void Content_that_would_break_the_game_is_refused(string file, string pattern, string damage, string field)
    {
        var shipped = File.ReadAllText(Path.Combine(AssetFolder.Root, "data", "StaticData", $"{file}.json"));
        // Only the first match is damaged, which is why the expected field can carry a fixed
        // index.
        var text = new Regex(pattern).Replace(shipped, damage, count: 1);

        // The explicit object return type lets arms of four different types share one lambda. The
        // last arm takes any other name as the wheel, so a row for a new file needs its own arm.
        var refusal = Assert.Throws<AssetException>(object? () => file switch
        {
            "royal_pass" => Resources.Parse<RoyalPassStaticData>(text, file),
            "cities_general" => Resources.Parse<LocationsConfig>(text, file),
            "quests" => Resources.Parse<QuestsStaticData>(text, file),
            _ => Resources.Parse<FortuneWheelStaticData>(text, file),
        });

        Assert.Contains(file, refusal.Message);
        Assert.Contains(field, refusal.Message);
    }

    [Fact]
    public void Every_city_title_and_quest_has_its_text_and_every_picture_its_file()
    {
        var quests = Get<QuestsStaticData>().QuestsWithTargetCountInfo;
        string[] texts =
        [
            .. Get<LocationsStaticDataProvider>().Cities.Values.Select(city => city.Info.GetLocaledTitle()),
            .. Get<TitlesConfigProvider>().Titles.Values.Select(title => title.GetLocaledTitle()),
            .. quests.Select(quest => quest.GetLocaledTitle()),
        ];
        // Picture names are found by their folder prefix in the raw text, so pictures from a new
        // folder go unchecked until it joins the pattern.
        var pictures = Directory.GetFiles(Path.Combine(AssetFolder.Root, "data", "StaticData"))
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"((?:avatars|cities|medals|themes)/[^\"]+)\""))
            .Select(match => Path.Combine(AssetFolder.Root, "art", $"{match.Groups[1]}.svg"))
            .ToList();

        // Fails on an empty text and on one that still contains an opening brace.
        Assert.All(texts, text => Assert.Matches("^[^{]+$", text));
        // The slice drops the enum's lowest value. Each other type needs at least one quest, and a
        // quest with the dropped value fails too.
        Assert.Equal(Enum.GetValues<QuestType>()[1..], quests.Select(quest => quest.QuestType).Distinct().Order());
        // Assert.All passes on an empty list, so a pattern that finds nothing must fail here.
        Assert.NotEmpty(pictures);
        Assert.All(pictures, file => Assert.True(File.Exists(file), file));
    }

    [Fact]
    public void Any_two_gifts_in_a_row_pay_for_a_ticket_so_nobody_is_left_without_one_for_a_day()
    {
        var gifts = Get<DailyGiftsStaticData>().Rewards;
        var ticket = Get<LocationsManager>().GetCurrentCityBalance().MatchTicketCost;
        // One gift has to cover the ticket alone; two smaller ones are not added up.
        bool PaysTicket(RewardInfo gift) => gift.RewardType == RewardType.Coins && gift.RewardAmount >= ticket;

        // The modulo pairs the last gift with the first, since the gifts start over after the
        // last.
        Assert.All(gifts, (gift, day) => Assert.True(PaysTicket(gift) || PaysTicket(gifts[(day + 1) % gifts.Count])));
        Assert.True(PaysTicket(Get<DailyAdsRewardsStaticData>().Rewards[0]));
    }
}
