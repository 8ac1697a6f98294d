/*
 * Changes the player's balances through the profile provider and reports coins, gems and chests to
 * analytics after the change, so that a report can carry the new balance. Grants of zero or less
 * are ignored. Purchases check the balance, take the price, and then hand over the item. XP is
 * turned into levels with the reward table and announced through the profile events instead of
 * analytics.
 */
using Kadrel.Core.Analytics;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Levels;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Progression.Economy;

/// <summary>The one service that grants and spends coins, gems, chests and XP, and reports each movement.</summary>
public sealed class PlayerCurrencyManager(
    IPlayerProfileDataProvider profiles,
    RoyalPassConfigProvider levelTable,
    PlayerProfileEvents profileEvents,
    ICustomAnalyticsService analytics)
{
    private const string MATCH_ITEM = "match";
    private const string CHEST_ITEM = "Chests";
    private const string BACKGROUND_ITEM = "background";

    private Profile Profile => profiles.Profile;

    /// <summary>
    /// Returns the balance after the grant, or the unchanged one when the amount is zero or less.
    /// </summary>
    public int IncreaseCoins(int amount, ItemsSource source)
    {
        if (amount > 0)
        {
            profiles.IncreaseCoins(amount);
            analytics.SendCurrency_Get(RewardType.Coins, source, amount, Profile.Coins);
        }

        return Profile.Coins;
    }

    public int IncreaseGems(int amount, ItemsSource source)
    {
        if (amount > 0)
        {
            // The grant runs while the arguments are evaluated, so it comes before the report and
            // supplies the balance in it.
            analytics.SendCurrency_Get(RewardType.Gems, source, amount, profiles.IncreaseGems(amount));
        }

        return Profile.Gems;
    }

    public int IncreaseChests(int amount, ItemsSource source)
    {
        if (amount > 0)
        {
            analytics.SendChestReceived(profiles.IncreaseChests(amount), source);
        }

        return Profile.Chests;
    }

    /// <summary>
    /// A null reward does nothing, and a type without a case here is only logged. The source is not
    /// passed on for XP.
    /// </summary>
    public void IncreaseReward(RewardInfo? reward, ItemsSource source)
    {
        switch (reward?.RewardType)
        {
            case null:
                break;
            case RewardType.Coins:
                IncreaseCoins(reward.RewardAmount, source);
                break;
            case RewardType.Xp:
                IncreaseXP(reward.RewardAmount);
                break;
            case RewardType.Chests:
                IncreaseChests(reward.RewardAmount, source);
                break;
            case RewardType.Gems:
                IncreaseGems(reward.RewardAmount, source);
                break;
            default:
                ProjectLogger.LogError($"ERROR:Not implemented logic for {reward.RewardType} {reward.RewardAmount}");
                break;
        }
    }

    /// <summary>Adds XP and climbs as many levels as it pays for; the level-up is announced once.</summary>
    public (bool LeveledUp, int Level) IncreaseXP(int xp)
    {
        var previousLevel = profiles.Level;
        var result = (LeveledUp: false, Level: previousLevel);
        if (xp <= 0)
        {
            return result;
        }

        var sum = Amounts.Sum(profiles.XP, xp);
        try
        {
            var level = previousLevel;
            // Each pass pays for one level and keeps the rest. At level 1 with a sum of 350 and
            // rows of 100 and 200, it leaves 250 at level 2 and 50 at level 3, and stops there if
            // the next row needs more than 50. The bound on the level keeps the counter from
            // overflowing.
            for (; level < int.MaxValue && sum >= GetXpForLevel(level - 1); level++)
            {
                sum -= GetXpForLevel(level - 1);
            }

            // Stored before the events, so that handlers read the new level and XP from the
            // profile.
            profiles.ApplyLevelAndXp(level, sum);
            if (level > previousLevel)
            {
                // Set before the event is raised, so a handler that throws does not hide the
                // level-up from the caller.
                result = (true, level);
                profileEvents.OnLevelUp();
            }

            profileEvents.OnProfileChanged(Profile);
        }
        catch (Exception e)
        {
            ProjectLogger.LogError($"IncreaseXP:incr:{xp};previousLevel:{previousLevel};sumXp:{sum}  exc", e);
        }

        return result;
    }

    /// <summary>
    /// The provider decides whether the bet can be paid, and a refused bet is not reported.
    /// </summary>
    public bool PayBet(int coinsBet)
    {
        var paid = profiles.DecreaseCoins(coinsBet);
        if (paid)
        {
            ReportSpent(RewardType.Coins, MATCH_ITEM, coinsBet);
        }

        return paid;
    }

    public bool BuyChest(RewardType currency, int price)
    {
        // Read before the purchase: the chest count is compared with the one after the grant, and
        // both appear in the log.
        var (gems, chests) = (Profile.Gems, Profile.Chests);
        try
        {
            if (currency != RewardType.Gems)
            {
                ProjectLogger.LogError($"ERROR:Unsupported currency for buy chest {currency}");
            }
            else if (TrySpend(currency, price) && IncreaseChests(1, ItemsSource.Gems) > chests)
            {
                ReportSpent(currency, CHEST_ITEM, price);
                return true;
            }

            // Reached by a refused currency, a balance that is too low and an unchanged chest
            // count alike.
            ProjectLogger.LogError($"BuyChest:gems:{gems}-chests:{chests}:chests not increased");
        }
        catch (Exception e)
        {
            ProjectLogger.LogError($"BuyChest:gems:{gems}-chests:{chests}:exc", e);
        }

        return false;
    }

    /// <summary>Unlocks the theme without making it the active one.</summary>
    public void BuyBackground(int id, RewardType currency, int price)
    {
        // Other currencies must stop here, because the balance helper would treat them as coins.
        // With too few coins or gems nothing happens and the caller is not told, which is why
        // ThemeShop compares the balance first.
        if (currency is not (RewardType.Coins or RewardType.Gems))
        {
            ProjectLogger.LogError($"ERROR:Invalid currency for bue background id:{id} currency:{currency}");
        }
        else if (TrySpend(currency, price))
        {
            ReportSpent(currency, $"{BACKGROUND_ITEM}_{id}", price);
            UnlockBackground(id, apply: false);
        }
    }

    public void UnlockBackground(int id, bool apply) => profiles.UnlockBackground(id, apply);

    public void UnlockSkin(int id, bool apply) => profiles.UnlockSkin(id, apply);

    /// <summary>The XP needed to leave level <paramref name="index"/> + 1. Past the table the last row holds.</summary>
    public int GetXpForLevel(int index)
    {
        var rows = levelTable.RewardsForLevels;
        // With 50 rows, index 60 reads row 49. The index must not be negative and the table needs
        // at least one row.
        return rows[Math.Min(index, rows.Count - 1)].TargetXp;
    }

    /// <summary>
    /// Levels count from 1 and rows from 0, so level 1 reads row 0.
    /// </summary>
    public int GetXpForCurrentLevel() => GetXpForLevel(profiles.Level - 1);

    public int GetXpForNextLevel() => GetXpForLevel(profiles.Level);

    /// <summary>
    /// Everything except gems reads as coins, so callers must have narrowed the currency to these
    /// two.
    /// </summary>
    private int Balance(RewardType currency) => currency == RewardType.Gems ? Profile.Gems : Profile.Coins;

    /// <summary>
    /// A price equal to the balance can be paid. On false nothing has been taken.
    /// </summary>
    private bool TrySpend(RewardType currency, int price)
    {
        if (Balance(currency) < price)
        {
            return false;
        }

        if (currency == RewardType.Gems)
        {
            profiles.DecreaseGems(price);
        }
        else
        {
            profiles.DecreaseCoins(price);
        }

        return true;
    }

    /// <summary>
    /// Call it after the spending, because the balance is read here and reported as what remains.
    /// </summary>
    private void ReportSpent(RewardType currency, string itemId, int price) =>
        analytics.SendCurrency_Spent(currency, itemId, Math.Abs(price), Balance(currency));
}
