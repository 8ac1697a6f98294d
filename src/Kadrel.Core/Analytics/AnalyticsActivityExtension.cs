/*
 * Builds report names from enum member names, so renaming a member also changes what is reported.
 * Some kinds get a prefix that tells them apart.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Reminders;

namespace Kadrel.Core.Analytics;

/// <summary>How enum values are spelled in reports.</summary>
public static class AnalyticsActivityExtension
{
    public const string UNDEFINED_ACTIVITY = "undefined";

    public static string GetActivityName(this MatchEndRemindType type) => type.ToLowerName();

    public static string GetActivityName(this OnboardingAnalyticsStage stage) => "tutor_" + stage.ToLowerName();

    public static string GetActivityName(this TournamentType type) => "leaderboard_" + type.ToLowerName();

    /// <summary>
    /// Invariant casing gives the same spelling on every device, whatever its language.
    /// </summary>
    internal static string ToLowerName(this Enum value) => value.ToString().ToLowerInvariant();
}
