/*
 * Holds the Android app id passed to the analytics SDK's start.
 */
namespace Kadrel.Services.Analytics;

public sealed class DevToDevAnalyticsSettings
{
    public const string RESOURCES_PATH = "DevToDevAnalyticsSettings";

    public string AndroidAppID { get; init; } = "";
}
