using Kadrel.Engine.Localization;

namespace Kadrel.App.MatchScreens.Reminders;

internal static class ReminderTerms
{
    public static readonly Term NewGame = new("Лист1/_newGame");
    public static readonly Term Home = new("Лист1/_home");
    public static readonly Term Collections = new("Text/Reminders/collections");
    public static readonly Term CollectionsHint = new("Text/Reminders/collections_hint");
    public static readonly Term Quests = new("Text/Reminders/quests");
}
