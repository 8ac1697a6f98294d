/*
 * Runs the level reward track from the level table, the player's level and the saved claims.
 * Prewarm builds the models, and has to run before FirstLevelModel is read. RefreshModels then
 * sets their state from the player's level and the save. Both ways of claiming go through
 * TakeReward, which saves the claim before anything is granted, and finish with UpdateModels,
 * which raises RewardsChanged. Level-ups refresh the models too, until the player passes the end
 * of the track.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Toolkit.Loading;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Levels;

/// <summary>The level reward track: one reward for each level reached, kept until it is claimed.</summary>
public sealed class RoyalPassManager(
    PlayerProfileEvents profileEvents,
    RoyalPassDataProvider save,
    RoyalPassConfigProvider config,
    IPlayerProfileDataProvider profiles,
    PlayerCurrencyManager currency,
    RoyalPassEvents events,
    ICustomAnalyticsService analytics) : IPrewarmHandler
{
    private const int FIRST_REWARDED_LEVEL = 2;
    private const string ACTIVATED = "activated";
    private const string CLAIMED = "claimed";

    private static readonly RoyalPassLevelData NoReward = new(0, new RewardData(RewardType.Gems, 0, -1));

    private readonly List<RoyalPassRewardItemModel> _models = [];
    /// <summary>
    /// The player's level at the last refresh, by which OnLevelUp tells whether the end of the
    /// track was already covered.
    /// </summary>
    private int _cachedPlayerLevel;

    /// <summary>Level 1, which has no reward, then one model for each row of the level table.</summary>
    public IReadOnlyList<RoyalPassRewardItemModel> Models => _models;

    public RoyalPassRewardItemModel FirstLevelModel => _models[0];

    /// <summary>
    /// The first row rewards level 2, so a table of 30 rows ends at level 31.
    /// </summary>
    private int LastRewardedLevel => config.RewardsForLevels.Count + 1;

    public void Prewarm()
    {
        // NoReward takes index 0 and becomes level 1, which puts table row i on level i + 2.
        // Models are appended, so a second call would double the list.
        _models.AddRange(config.RewardsForLevels.Prepend(NoReward)
            .Select((row, index) => new RoyalPassRewardItemModel(index + 1, row)));
        // No analytics here, since rewards left unclaimed in an earlier run could otherwise be
        // reported as activated at each start.
        RefreshModels(invokeAnalytics: false);
        if (profiles.Level <= LastRewardedLevel)
        {
            profileEvents.LevelUp += OnLevelUp;
        }
    }

    public int GetBackgroundId() => config.BackgroundId;

    public int GetSkinId() => config.SkinId;

    public bool RewardExist() => _models.Exists(model => model.RewardExist);

    /// <summary>
    /// Checks the track's range and the save, but not whether the player has reached the level;
    /// RefreshModels sees to that.
    /// </summary>
    public bool RewardIsAvailableForLevel(int level) =>
        level >= FIRST_REWARDED_LEVEL && level <= LastRewardedLevel && !save.LevelRewardClaimed(level);

    public void UpdateModels(bool invokeAnalytics)
    {
        RefreshModels(invokeAnalytics);
        events.OnRewardsChanged(RewardExist());
    }

    public void ClaimReward(RoyalPassRewardItemModel model)
    {
        // Null means that no claim was recorded, so nothing is granted or reported.
        if (TakeReward(model) is not { } reward)
        {
            return;
        }

        switch (reward.RewardType)
        {
            case RewardType.Background:
                profiles.UnlockBackground(reward.ID, true);
                break;
            case RewardType.Skin:
                profiles.UnlockSkin(reward.ID, true);
                break;
            default:
                currency.IncreaseReward(new RewardInfo(reward.RewardType, reward.RewardAmount), ItemsSource.BattlePass);
                break;
        }

        analytics.SendRoyalPassPrize(model.Level, CLAIMED);
        UpdateModels(invokeAnalytics: false);
    }

    public SummaryReward ClaimAllAvailableRewards()
    {
        var summary = GetSummaryReward();
        currency.IncreaseXP(summary.Xp);
        currency.IncreaseCoins(summary.Coins, ItemsSource.BattlePass);
        currency.IncreaseChests(summary.Chests, ItemsSource.BattlePass);
        currency.IncreaseGems(summary.Gems, ItemsSource.BattlePass);
        // One unlock covers all the backgrounds taken, and uses the config's id, where ClaimReward
        // uses the row's own ID. Skins work the same way.
        if (summary.Backgrounds.Count > 0)
        {
            currency.UnlockBackground(config.BackgroundId, apply: true);
        }

        if (summary.Skins.Count > 0)
        {
            currency.UnlockSkin(config.SkinId, apply: true);
        }

        UpdateModels(invokeAnalytics: false);
        return summary;
    }

    private SummaryReward GetSummaryReward()
    {
        List<RewardData> rewards = [];
        // TakeReward changes a model's State during this loop, but not the list itself, so the
        // enumeration stays valid.
        foreach (var model in _models.Where(model => model.RewardExist))
        {
            if (TakeReward(model) is { } reward)
            {
                rewards.Add(reward);
                analytics.SendRoyalPassPrize(model.Level, CLAIMED);
            }
        }

        return new SummaryReward(rewards);
    }

    /// <summary>Marks the level claimed and hands its reward over, or logs why it has none to give.</summary>
    private RewardData? TakeReward(RoyalPassRewardItemModel model)
    {
        var rows = config.RewardsForLevels;
        if (model.Level < FIRST_REWARDED_LEVEL)
        {
            ProjectLogger.LogError($"ERROR:Invalid level for claim rp reward. lvl:{model.Level}");
            return null;
        }

        if (model.Level > LastRewardedLevel)
        {
            ProjectLogger.LogError($"ERROR:Index overflow for claim rp reward. lvl:{model.Level} items:{rows.Count}");
            return null;
        }

        // The claim is saved before the reward is handed over, so a repeated call for the level
        // ends here.
        if (!save.AddLevelToClaimed(model.Level))
        {
            return null;
        }

        model.State = UIElementState.Inactive;
        // Level 2 reads row 0, and level 5 reads row 3.
        return rows[model.Level - FIRST_REWARDED_LEVEL].Reward;
    }

    private void OnLevelUp()
    {
        if (profiles.Level > LastRewardedLevel)
        {
            profileEvents.LevelUp -= OnLevelUp;
            // If the last refresh had reached the final level, no reward can newly open. A jump
            // over it, such as from 30 to 32 when the track ends at 31, still needs one more
            // refresh.
            if (_cachedPlayerLevel >= LastRewardedLevel)
            {
                return;
            }
        }

        UpdateModels(invokeAnalytics: true);
    }

    private void RefreshModels(bool invokeAnalytics)
    {
        _cachedPlayerLevel = profiles.Level;
        // Models are in level order, so this stops at the first level not reached yet and leaves
        // the later ones as they are.
        foreach (var model in _models.TakeWhile(model => model.Level <= _cachedPlayerLevel))
        {
            var available = RewardIsAvailableForLevel(model.Level);
            // RewardExist still shows the state before this refresh, so the event is sent only
            // when a reward becomes available; setting State first would hide the change.
            if (available && !model.RewardExist && invokeAnalytics)
            {
                analytics.SendRoyalPassPrize(model.Level, ACTIVATED);
            }

            model.State = available ? UIElementState.Selected : UIElementState.Inactive;
            model.UseAvatar = model.Level == _cachedPlayerLevel;
        }
    }
}
