/*
 * Decides whether the crash reporter's SDK logs its dependency check.
 */
namespace Kadrel.Services.Crash;

public sealed class CrashlyticsSettings
{
    public const string RESOURCES_PATH = "CrashlyticsSettings";

    public bool DebugEnabled { get; init; }
}
