/*
 * Lets the quest reminder through until the day's rewards are all claimed; asking may itself renew
 * the set.
 */
using Kadrel.Core.Progression.Quests;

namespace Kadrel.Core.Progression.Reminders;

public sealed class QuestsRemindCondition(QuestsManager quests) : IRemindCondition
{
    public MatchEndRemindType RemindType => MatchEndRemindType.Quests;

    public bool Condition() => !quests.IsAllQuestsRewardClaimed();
}
