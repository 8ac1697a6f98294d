/*
 * Values read from the settings when AppsFlyer is run and handed to its Initialize.
 */
namespace Kadrel.Services.Attribution;

public sealed class AppsFlyerSettings
{
    public const string RESOURCES_PATH = "AppsFlyerSettings";

    public string SDKKey { get; init; } = "";

    public bool IsDebug { get; init; }

    public string ItunesAPPId { get; init; } = "";
}
