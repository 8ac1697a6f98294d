using Kadrel.Core.Analytics;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Progression.Quests;

/// <summary>Owns the day's quests: draws them, keeps them counting, renews them after midnight and pays them.</summary>
public sealed class QuestsManager(
    QuestsStaticData data,
    QuestsDataProvider save,
    QuestsLogicFactory logicFactory,
    QuestsEvents events,
    OnboardingDataProvider onboarding,
    ICustomAnalyticsService analytics,
    LocationsManager locations,
    PlayerCurrencyManager currency) : IDisposable
{
    public const int VERSION = 1;

    private const int REGULAR_REWARD_ID = 0;

    private readonly QuestItemBuilder _builder = new(data, locations);
    private readonly List<IQuest> _questsBehaviours = [];
    private List<QuestItemModel> _questItemModels = [];
    private bool _wasValidated;
    private bool _initialized;

    public long DailyTimestamp => save.DailyTimestamp;

    public double DisableAdsSeconds => data.DisableAdsSeconds;

    /// <summary>The current set, renewed first when its day is over. Quests count only after the first call.</summary>
    public List<QuestItemModel> GetQuests()
    {
        Initialize();

        // A set of a newer game is read as well as it can be, and keeps its version; an older one is replaced.
        if (save.Version < VERSION)
        {
            var isOwn = save.VersionIsUnreadable;
            save.SetCurrentVersion(VERSION);
            if (!isOwn)
            {
                return Generate(withOnboarding: false);
            }
        }

        // A set whose day cannot be read goes on as today's; a new player has none yet.
        if (save.DailyTimestamp == DateTimeHelper.NEVER && (save.GetDailyQuests().Count == 0 || !TryResumeSavedSet()))
        {
            return Generate(data.TutorQuestEnabled
                && onboarding.GetQuestsCurrentStep() == OnboardingConsts.STEP_NOT_STARTED);
        }

        if (NeedGenerateNewQuests() || !(_wasValidated || TryResumeSavedSet()))
        {
            return Generate(withOnboarding: false);
        }

        _questItemModels = _questItemModels
            .OrderBy(quest => quest.IsRewardClaimed)
            .ThenByDescending(quest => quest.PercentProgress01)
            .ToList();
        return _questItemModels;
    }

    public List<QuestMetadata> GetQuestsMetadata() =>
        GetQuests().ConvertAll(quest => new QuestMetadata(quest, quest.CurrentCount));

    public bool NeedGenerateNewQuests() => !save.QuestsIsActiveForTime() && !WaitsForTutorialQuest();

    public void ForceGenerateNew()
    {
        Initialize();
        Generate(withOnboarding: false);
    }

    public bool IsAllQuestsRewardClaimed() => GetQuests().Count(quest => quest.IsRewardClaimed) == data.QuestsPerDay;

    /// <summary>Claims every completed quest and gives the sums by kind, or null when there was none.</summary>
    /// <param name="set">The quests to claim, by default the current ones. An ad for new quests pays the set that was
    /// current when it began, also when midnight has renewed it meanwhile.</param>
    public Dictionary<RewardType, int>? ClaimRewards(out bool existTutorialQuest, List<QuestItemModel>? set = null)
    {
        var quests = set ?? GetQuests();
        existTutorialQuest = quests.Exists(quest => quest.IsTutorialQuest);
        return Claim(quests, save.ClaimReachedGoals);
    }

    public Dictionary<RewardType, int>? ClaimRewardForQuest(int clearQuestId, out bool existTutorialQuest)
    {
        var quest = GetQuests().Find(quest => quest.ClearQuestId == clearQuestId);
        existTutorialQuest = quest is { IsTutorialQuest: true };
        return quest is null ? null : Claim([quest], save.WriteSave);
    }

    public void Dispose()
    {
        events.CompleteQuest -= OnCompleteQuest;
        Translation.Changed -= LanguageChanged;
    }

    private void Initialize()
    {
        if (!_initialized)
        {
            _initialized = true;
            events.CompleteQuest += OnCompleteQuest;
            Translation.Changed += LanguageChanged;
        }
    }

    private bool WaitsForTutorialQuest() =>
        data.TutorQuestEnabled
        && !onboarding.IsTutorialQuestCompleted()
        && save.GetDailyQuests().Exists(quest => quest is { IsTutorialQuest: true, IsCompleted: false });

    /// <summary>A saved quest that cannot go on costs only itself: another one is drawn in its place.</summary>
    private bool TryResumeSavedSet()
    {
        var resumed = _builder.CorrectSavedQuests(save.GetDailyQuests());
        if (resumed.Count == 0)
        {
            return false;
        }

        var questsCount = data.QuestsWithTargetCountInfo.Count;
        save.EnsureSequence(questsCount);
        for (var draw = 0; resumed.Count < data.QuestsPerDay && draw < questsCount; draw++)
        {
            var id = save.GetQuestsIds(1, questsCount)[0];
            if (!resumed.Exists(quest => quest.ClearQuestId == id))
            {
                var quest = _builder.CreateQuestItem(id, REGULAR_REWARD_ID);
                Report(quest, QuestState.Activated);
                resumed.Add(quest);
            }
        }

        Adopt(resumed);
        return true;
    }

    private List<QuestItemModel> Generate(bool withOnboarding)
    {
        save.EnsureSequence(data.QuestsWithTargetCountInfo.Count);
        var quests = withOnboarding ? CreateOnboardingSet() : CreateRegularSet();
        quests.ForEach(quest => Report(quest, QuestState.Activated));
        Adopt(quests);
        return quests;
    }

    private List<QuestItemModel> CreateRegularSet() =>
        save.GetQuestsIds(data.QuestsPerDay, data.QuestsWithTargetCountInfo.Count)
            .ConvertAll(id => _builder.CreateQuestItem(id, REGULAR_REWARD_ID));

    private List<QuestItemModel> CreateOnboardingSet()
    {
        var quest = _builder.CreateQuestItem(data.OnboardingQuestsId, data.OnboardingQuestsRewardId);
        quest.IsTutorialQuest = true;
        return [quest, .. Enumerable.Range(1, data.QuestsPerDay - 1).Select(_ => _builder.CreateEmptyQuest())];
    }

    /// <summary>Makes the set the current one: the old counters stop and its open quests start counting.</summary>
    private void Adopt(List<QuestItemModel> quests)
    {
        _questsBehaviours.ForEach(behaviour => behaviour.Dispose());
        _questsBehaviours.Clear();
        _questsBehaviours.AddRange(quests.Where(quest => !quest.IsCompleted).Select(logicFactory.CreateQuestLogic));
        _questItemModels = quests;
        _wasValidated = true;
        save.SaveGenerationDailyQuests(quests);
    }

    private Dictionary<RewardType, int>? Claim(List<QuestItemModel> quests, Action writeSave)
    {
        Dictionary<RewardType, int> sums = [];
        foreach (var quest in quests.Where(quest => quest is { IsCompleted: true, IsRewardClaimed: false }))
        {
            sums[quest.RewardType] = Amounts.Sum(sums.GetValueOrDefault(quest.RewardType), quest.RewardAmount);
            quest.IsRewardClaimed = true;
            Report(quest, QuestState.Claimed);
        }

        if (sums.Count == 0)
        {
            return null;
        }

        writeSave();
        foreach (var (type, amount) in sums)
        {
            currency.IncreaseReward(new RewardInfo(type, amount), ItemsSource.Quest);
        }

        return sums;
    }

    private void OnCompleteQuest(IQuest behaviour)
    {
        _questsBehaviours.Remove(behaviour);
        if (behaviour.QuestInfo is { IsTutorialQuest: true })
        {
            onboarding.CompleteTutorQuest();
        }

        events.OnUpdateView();
        Report(behaviour.QuestInfo, QuestState.Completed);
    }

    private void Report(QuestItemModel? quest, QuestState state)
    {
        if (quest is { QuestType: not QuestType.Undefined })
        {
            analytics.SendQuest(quest.ClearQuestId, state);
        }
    }

    private void LanguageChanged()
    {
        try
        {
            _questItemModels.ForEach(_builder.Translate);
        }
        catch (Exception e)
        {
            ProjectLogger.LogError("QuestsManager:LanguageChanged: exc", e);
        }
    }
}
