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

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
