/*
 * Quests advanced by trophies, wheel spins, daily gifts, chests and level-ups. Each sealed class
 * here only pairs one event with a handler inherited from CountingQuest, and ProfileQuest adds the
 * banner update for them. StartListen and StopListen must name the same event and the same method,
 * because -= removes only an equal delegate; with a mismatch the handler would stay attached after
 * the quest has stopped.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;

namespace Kadrel.Core.Progression.Quests.Kinds;

/// <summary>A quest that is advanced outside a match, and announces each step to the banner.</summary>
public abstract class ProfileQuest(QuestsDataProvider save, QuestsEvents events) : CountingQuest(save, events)
{
    protected override bool UpdatesBanner => true;
}

/// <summary>
/// The handler is IncreaseProgress where the other quests here use CountOne, so its parameters have
/// to fit the signature of GetTrophies.
/// </summary>
public sealed class GetNTrophiesQuest(QuestsDataProvider save, TournamentEvents leagues, QuestsEvents events)
    : ProfileQuest(save, events)
{
    protected override void StartListen() => leagues.GetTrophies += IncreaseProgress;

    protected override void StopListen() => leagues.GetTrophies -= IncreaseProgress;
}

public sealed class UseFortuneWheelQuest(QuestsDataProvider save, PlayerProfileEvents profile, QuestsEvents events)
    : ProfileQuest(save, events)
{
    protected override void StartListen() => profile.SpinFortuneWheel += CountOne;

    protected override void StopListen() => profile.SpinFortuneWheel -= CountOne;
}

public sealed class CollectDailyGiftQuest(QuestsDataProvider save, PlayerProfileEvents profile, QuestsEvents events)
    : ProfileQuest(save, events)
{
    protected override void StartListen() => profile.CollectDailyGift += CountOne;

    protected override void StopListen() => profile.CollectDailyGift -= CountOne;
}

public sealed class OpenNChestsQuest(QuestsDataProvider save, PlayerProfileEvents profile, QuestsEvents events)
    : ProfileQuest(save, events)
{
    protected override void StartListen() => profile.OpenChest += CountOne;

    protected override void StopListen() => profile.OpenChest -= CountOne;
}

public sealed class LevelUpQuest(QuestsDataProvider save, PlayerProfileEvents profile, QuestsEvents events)
    : ProfileQuest(save, events)
{
    protected override void StartListen() => profile.LevelUp += CountOne;

    protected override void StopListen() => profile.LevelUp -= CountOne;
}
