/*
 * Plays the system's part for the game in memory, with settable language, network and clipboard,
 * and records web addresses instead of opening them.
 */
using Kadrel.Engine.Platform;

namespace Kadrel.Dev.Harness;

public sealed class FakeDevice : IDevice
{
    public string UniqueId => "test-device";

    public string Language { get; set; } = "en";

    public string Region { get; set; } = "US";

    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    /// <summary>False for a computer with no program that opens web addresses.</summary>
    public bool OpensUrls { get; set; } = true;

    public bool OpenUrl(string url)
    {
        if (OpensUrls)
        {
            // A refused address is not recorded, so the list matches the calls that returned true.
            OpenedUrls.Add(url);
        }

        return OpensUrls;
    }
}
