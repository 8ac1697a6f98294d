/*
 * Lists the daily quests in a panel above a countdown to midnight. Fill chooses where the quests
 * come from each time the page is shown, while OnUpdate keeps the countdown current and swaps the
 * list when new quests are due. Both go through ShowQuests, which rebuilds the rows. Construct
 * must run first.
 */
using Kadrel.App.Kit;
using Kadrel.App.Menu.Quests;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Quests;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The day's quests, with their bars running up by what the match added.</summary>
public sealed class QuestsRemindPage : RemindPage
{
    private static readonly Term TIMER_FORMAT_STRING = new("Лист1/quests_timer");

    private readonly Column _questItems = new(Space.Large);
    private readonly Counter _timer = new Counter(Icons.Clock, 700).Named("QuestsTimer");
    private QuestsManager _quests = null!;
    private Matchmaker _matchmaker = null!;
    private TimersData _timers = null!;
    /// <summary>
    /// Null until the first update, so that the first time text counts as a change and reaches the
    /// label.
    /// </summary>
    private string? _shownTime;

    public void Construct(QuestsManager quests, Matchmaker matchmaker, TimersData timers) =>
        (_quests, _matchmaker, _timers) = (quests, matchmaker, timers);

    protected override Node BuildLayout() =>
        new Panel(Ramp.Coral, ReminderTerms.Quests) { _questItems, _timer }.At(0, -Space.Large);

    protected override void Fill()
    {
        // The matchmaker's quests count as long as their timestamp matches the current daily set.
        // Otherwise the set has changed since, and the manager's own quests are shown.
        var isSameSet = _matchmaker.QuestsTimestamp == _quests.DailyTimestamp;
        ShowQuests(isSameSet ? _matchmaker.QuestsMetadata : _quests.GetQuestsMetadata());
    }

    protected override void OnUpdate()
    {
        // Unchanged text ends the update here, so the label and the check for new quests are
        // touched when the displayed time changes, not on every update.
        if (_shownTime == _timers.TimeToMidnight)
        {
            return;
        }

        _shownTime = _timers.TimeToMidnight;
        _timer.Label.Phrase = TIMER_FORMAT_STRING.With(_shownTime);
        if (_quests.NeedGenerateNewQuests())
        {
            ShowQuests(_quests.GetQuestsMetadata());
        }
    }

    private void ShowQuests(IEnumerable<QuestMetadata> quests)
    {
        // Old rows go first, since the list can be filled again while the page stays open.
        _questItems.DestroyChildren();
        foreach (var quest in quests.Where(quest => quest.ItemModel.QuestType != QuestType.Undefined))
        {
            _questItems.Add(new QuestItemView()).UpdateModel(quest.ItemModel, alwaysUseTitle: true, quest.CurrentCount);
        }
    }
}
