/*
 * Keeps the localization terms that reminder and onboarding pages share, so that QuestsRemindPage
 * and MatchEndOnboardingView, for example, head their quests with the same text.
 */
using Kadrel.Engine.Localization;

namespace Kadrel.App.MatchScreens.Reminders;

internal static class ReminderTerms
{
    public static readonly Term NEW_GAME_LOC_KEY = new("Лист1/_newGame");
    public static readonly Term HOME_LOC_KEY = new("Лист1/_home");
    public static readonly Term Collections = new("Text/Reminders/collections");
    public static readonly Term CollectionsHint = new("Text/Reminders/collections_hint");
    public static readonly Term Quests = new("Text/Reminders/quests");
}
