/*
 * Quests that count match events. Each class only picks an event and a filter; CountingQuest adds
 * up the progress, saves it and stops listening when the target is reached. Initialize sets
 * QuestInfo before it calls StartListen, so the city quest can read its record there. StartListen
 * and StopListen must name the same event and the same handler, or a disposed quest would stay
 * subscribed.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Quests.Kinds;

public class WinNMatchesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.MatchWin += Count;

    protected override void StopListen() => match.MatchWin -= Count;

    /// <summary>Null counts every mode.</summary>
    protected virtual GameMode? TargetGameMode => null;

    /// <summary>
    /// With Classic as target, a Block win is passed on as false and leaves the count alone; with
    /// null, both count.
    /// </summary>
    private void Count(GameMode mode, string cityId) => CountIf(TargetGameMode is null || mode == TargetGameMode);
}

public sealed class WinNClassicMatchesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : WinNMatchesQuest(save, match, events)
{
    protected override GameMode? TargetGameMode => GameMode.Classic;
}

public sealed class WinNBlockMatchesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : WinNMatchesQuest(save, match, events)
{
    protected override GameMode? TargetGameMode => GameMode.Block;
}

public sealed class WinNFiveMatchesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : WinNMatchesQuest(save, match, events)
{
    protected override GameMode? TargetGameMode => GameMode.Five;
}

public sealed class PlayNMatchesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.MatchComplete += Count;

    protected override void StopListen() => match.MatchComplete -= Count;

    /// <summary>
    /// Mode and city are ignored: the parameters are there only to fit the event.
    /// </summary>
    private void Count(GameMode mode, string cityId) => CountOne();
}

public sealed class PlayNMatchesInCityQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen()
    {
        match.MatchComplete += Count;
        // Only logged: the quest stays subscribed and open.
        if (string.IsNullOrWhiteSpace(QuestInfo?.CityId))
        {
            ProjectLogger.LogError($"ERROR:CityId in quest {QuestType.PlayNMatchesInCity} is invalid");
        }
    }

    protected override void StopListen() => match.MatchComplete -= Count;

    /// <summary>
    /// The comparison is exact, including upper and lower case.
    /// </summary>
    private void Count(GameMode mode, string cityId) => CountIf(cityId == QuestInfo?.CityId);
}

public sealed class CompleteDuelQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    /// <summary>
    /// DuelEnd passes no arguments, so the base method serves directly as the handler and every
    /// duel end counts, whatever its result.
    /// </summary>
    protected override void StartListen() => match.DuelEnd += CountOne;

    protected override void StopListen() => match.DuelEnd -= CountOne;
}
