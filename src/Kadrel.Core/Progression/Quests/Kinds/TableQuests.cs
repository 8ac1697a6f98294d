/*
 * Quests advanced by what happens during a match: rounds, emojis, the boneyard and doubles. Each
 * class connects one MatchEvents event to CountOne or CountIf, directly where the event's
 * signature fits and through a private Count method where it does not. That adapter is a named
 * method because StopListen could not remove a separately written lambda.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Quests.Kinds;

public sealed class CompleteNRoundsQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.RoundDone += Count;

    protected override void StopListen() => match.RoundDone -= Count;

    /// <summary>
    /// Drops the result that RoundDone carries, so lost rounds count as well as won ones.
    /// </summary>
    private void Count(bool playerWin) => CountOne();
}

public sealed class WinNRoundsQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    /// <summary>
    /// The event's bool goes straight into CountIf as the condition, so no adapter is needed.
    /// </summary>
    protected override void StartListen() => match.RoundDone += CountIf;

    protected override void StopListen() => match.RoundDone -= CountIf;
}

public sealed class UseEmojiQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.UseEmoji += CountOne;

    protected override void StopListen() => match.UseEmoji -= CountOne;
}

public sealed class UseBoneyardNTimesQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.BoneyardUsed += CountOne;

    protected override void StopListen() => match.BoneyardUsed -= CountOne;
}

public sealed class UseDoubleQuest(QuestsDataProvider save, MatchEvents match, QuestsEvents events)
    : CountingQuest(save, events)
{
    protected override void StartListen() => match.PlayerMakeMove += Count;

    protected override void StopListen() => match.PlayerMakeMove -= Count;

    private void Count(MoveData? move)
    {
        // One pattern covers both a null move and a move without a selected tile; neither reaches
        // the counter, and the log tells them apart.
        if (move?.SelectedTileViewForMove is { } tile)
        {
            CountIf(tile.IsDouble);
        }
        else
        {
            ProjectLogger.LogError(move is null ? "ERROR:Move is null" : "ERROR:Selected tile in move is null");
        }
    }
}
