/*
 * Checks that a city's name fits on one line of a quest card, for each pairing of city and
 * supported language. The quest table is narrowed to a single city quest before the game starts,
 * so one card can be reused by changing its quest's city and the current language. Misfits are
 * gathered in a list, so a single run reports them all.
 */
using Kadrel.App.Menu.Quests;
using Kadrel.Core.Player;
using Kadrel.Core.Progression;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Quests;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Text;

namespace Kadrel.App.Tests.Menu;

public sealed class QuestCardTests
{
    [Fact]
    public void A_city_keeps_its_name_on_one_line_of_a_quest_card_in_every_language()
    {
        var shipped = StaticData.Load<QuestsStaticData>(QuestsStaticData.DEFAULT_FILE_NAME);
        using var cityQuests = Resources.Substitute($"StaticData/{QuestsStaticData.DEFAULT_FILE_NAME}", shipped with
        {
            QuestsWithTargetCountInfo =
                [.. shipped.QuestsWithTargetCountInfo.Where(quest => quest.QuestType == QuestType.PlayNMatchesInCity).Take(1)],
            QuestsPerDay = 1,
        });
        using var game = TestGame.InMenu().Open("RewardsButton").Open("QuestsTab");
        var quest = Assert.Single(game.Resolve<QuestsManager>().GetQuests());
        var card = game.Find<QuestItemView>(nameof(QuestItemView));
        var broken = new List<string>();

        foreach (var city in game.Resolve<LocationsStaticDataProvider>().Cities.Keys)
        {
            quest.CityId = city;
            foreach (var language in game.Resolve<LanguageManager>().SupportedLanguages.Keys)
            {
                Translation.Apply(language);
                var name = game.Resolve<LocationsManager>().GetLocaledCityTitle(city).ToUpperInvariant();
                // Single also fails the test when the name is on no label of the card, or on more
                // than one.
                var title = card.FindAll<Label>().Single(label => Says(label.PlainText, name));
                // A name can fail in two ways: no single line holds it whole, or the text had to
                // shrink below the smallest good scale to fit.
                if (!title.Lines.Any(line => Says(line, name)) || title.FitScale < Label.SmallestGoodScale)
                {
                    broken.Add($"{language}: {string.Join(" / ", title.Lines)} at {title.FitScale:P0}");
                }
            }
        }

        Assert.Empty(broken);
    }

    /// <summary>
    /// Titles may join words with no-break spaces, so these become plain spaces before the exact,
    /// case-sensitive search.
    /// </summary>
    private static bool Says(string text, string name) =>
        text.Replace(Label.NoBreakSpace, " ", StringComparison.Ordinal).Contains(name, StringComparison.Ordinal);
}
