namespace Kadrel.App.Menu;

/// <summary>The places of the bottom bar. Place 0 has neither an item nor a view.</summary>
public static class BottomNavBarTabs
{
    public const int INVENTORY_TAB = 1;
    public const int HOME_TAB = 2;
    public const int LEADERBOARD_TAB = 3;
    public const int DUEL_TAB = 4;
    public const int Count = 5;
}

public static class GiftsViewTabIds
{
    public const int DAILY_GIFTS_TAB_ID = 0;
    public const int FORTUNE_WHEEL_TAB_ID = 1;
}

public static class InventoryViewTabIds
{
    public const int CHESTS_TAB_ID = 0;
    public const int COLLECTIONS_TAB_ID = 1;
    public const int THEMES_TAB_ID = 2;
}
