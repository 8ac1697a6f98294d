/*
 * Keeps the event names in one place as constants, so that senders share a single spelling;
 * GameEventReports passes several of them straight to the analytics service. The nested classes
 * group names by feature for C# callers only, and the group is not part of the string that is
 * sent. Constants are copied into the assemblies that use them, so a changed value takes effect
 * there only after a rebuild.
 */
namespace Kadrel.Core.Analytics;

/// <summary>The names of the events that the game reports. Dashboards depend on their exact spelling.</summary>
public static class KadrelsAnalyticsEvents
{
    public const string MATCH_START = "match_start";
    public const string MATCH_END = "match_end";
    /// <summary>
    /// GameEventReports sends this one without parameters.
    /// </summary>
    public const string MATCH_RESTORED = "match_restored";
    public const string ROUND_DONE = "round_done";
    public const string DUEL_START = "duel_start";
    public const string DUEL_END = "duel_end";
    public const string MULTIPLAYER_PRESS_START = "multiplayer_press_start";
    public const string ACTION_AFTER_MATCH = "action_after_match";
    public const string EMOJI_OPEN = "emoji_open";
    public const string EMOJI_SELECT = "emoji_select";
    public const string GAME_MODE_HELP = "game_mode_help";
    public const string NETWORK_UP = "network_up";
    public const string GET_COHORT = "get_cohort";
    public const string ONBOARDING = "onboarding";
    public const string ONBOARDING_CLICK = "onboarding_click";

    public static class Quest
    {
        public const string QUEST = "quest";
    }

    public static class Reward
    {
        public const string DAILY_GIFT = "daily_gift";
        /// <summary>
        /// Carries one parameter, activity, derived from the tournament type.
        /// </summary>
        public const string COLLECT_REWARD = "collect_reward";
    }

    public static class Leaderboard
    {
        /// <summary>
        /// The event for a final place in a tournament; Views.LEADERBOARD is the separate event for
        /// the screen.
        /// </summary>
        public const string LEADERBOARD = "leaderboard";
    }

    public static class Collections
    {
        public const string COLLECTION_UNLOCKED = "collection_unlocked";
    }

    public static class Settings
    {
        /// <summary>
        /// One event serves several switches: its key parameter says which one changed, and
        /// bool_field holds the new state.
        /// </summary>
        public const string CHANGE_SETTINGS = "change_settings";
    }

    public static class Locations
    {
        /// <summary>
        /// The three location events all carry player_lvl. Unlocking and completing add the city id
        /// as location, and upd_trophies adds the trophy count.
        /// </summary>
        public const string UNLOCK_LOCATION = "unlock_location";
        public const string COMPLETE_LOCATION = "complete_location";
        public const string UPD_TROPHIES = "upd_trophies";
    }

    public static class Titles
    {
        public const string UNLOCK_TITLE = "unlock_title";
    }

    public static class RoyalPass
    {
        public const string ROYAL_PASS_PRIZE = "royal_pass_prize";
    }

    public static class RewardedAds
    {
        public const string REWARDED_ADS_WATCH = "rewarded_ads_watch";
        public const string WHEEL_SPIN_AD = "wheel_spin_ad";
    }

    public static class Chests
    {
        public const string CHEST_RECEIVED = "chest_received";
        public const string CHEST_OPENED = "chest_opened";
    }

    public static class Currency
    {
        public const string CURRENCY_GET = "currency_get";
        public const string CURRENCY_SPENT = "currency_spent";
    }

    /// <summary>Sent without parameters when a screen opens.</summary>
    public static class Views
    {
        /// <summary>
        /// The values share the prefix main_screen_, which keeps them apart from feature events:
        /// Views.QUEST is "main_screen_quest", while Quest.QUEST is "quest".
        /// </summary>
        public const string HOME = "main_screen_home";
        public const string MULTIPLAYER = "main_screen_multiplayer";
        /// <summary>
        /// The value drops the underscore of the constant's name, as do ROYAL_PASS and DAILY_GIFT,
        /// so a value can't be worked out from its name.
        /// </summary>
        public const string REWARDED_ADS = "main_screen_rewardedads";
        public const string ROYAL_PASS = "main_screen_royalpass";
        public const string DAILY_GIFT = "main_screen_dailygift";
        /// <summary>
        /// The value ends in puzzle, so a search for "duel" will not find this screen's events.
        /// </summary>
        public const string DUEL = "main_screen_puzzle";
        public const string PROFILE = "main_screen_profile";
        public const string QUEST = "main_screen_quest";
        public const string COLLECTION = "main_screen_collection";
        public const string WHEEL = "main_screen_wheel";
        public const string TITLES = "main_screen_titles";
        public const string LEADERBOARD = "main_screen_leaderboard";
    }
}
