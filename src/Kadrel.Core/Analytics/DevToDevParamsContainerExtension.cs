/*
 * Turns matches, results and gifts into named event parameters. Each method writes to the
 * container it was called on and returns that same instance, so calls chain without copying, and
 * the composite methods are built from the small typed adders.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Services.Analytics;

namespace Kadrel.Core.Analytics;

/// <summary>Builds an event's parameters as a chain that reads in the order they are sent.</summary>
internal static class DevToDevParamsContainerExtension
{
    extension(DevToDevParamsContainer container)
    {
        // The long parameter lets int values and enums cast to int share one adder.
        public DevToDevParamsContainer Number(string name, long value)
        {
            container.AddParam(name, value);
            return container;
        }

        public DevToDevParamsContainer Flag(string name, bool value)
        {
            container.AddParam(name, value);
            return container;
        }

        public DevToDevParamsContainer Text(string name, string? value)
        {
            container.AddParam(name, value);
            return container;
        }

        // Sends the enum's name as lower-case text, so renaming a member changes the reported
        // value. In contrast, game_mode, result and the gift's type go out as numbers, where
        // renumbering a member would change it.
        public DevToDevParamsContainer Name(string name, Enum value) => container.Text(name, value.ToLowerName());

        public DevToDevParamsContainer AddMatchInfo(MatchInfo match) => container
            .Number("game_mode", (int)match.GameMode)
            .Text("location", match.CityId)
            .Number("bet", match.Bet)
            .Number("match_count", match.MatchCount)
            .Name("difficulty", match.Difficulty)
            .Number("collection_id", match.CollectionId)
            .Number("match_count_completed", match.CompletedMatchId);

        public DevToDevParamsContainer AddMatchResult(MatchResult result) => container
            .AddGameResult(result.GameResult)
            .Number("time", result.Time)
            .Number("round_number", result.RoundNumber);

        public DevToDevParamsContainer AddGameResult(GameResult result) => container.Number("result", (int)result);

        public DevToDevParamsContainer AddDailyGift(DailyRewardInfo gift) =>
            container.Number("day", gift.Day).Number("type", (int)gift.Type);
    }
}
