/*
 * Answers what the engine asks of the device: an id, the preferred locale, network state, the
 * clipboard and opening links. The locale is read once in the constructor and the id is computed
 * at first use, while the clipboard and links go straight to SDL at each call. Network state
 * depends on the mode given at creation, and only the System mode asks the operating system.
 */
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using Kadrel.Desktop.Launch;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Storage;

namespace Kadrel.Desktop.Platform;

internal sealed class DesktopDevice : IDevice
{
    private const string MachineIdFile = "/etc/machine-id";
    private const int IdLength = 32;

    /// <summary>Listing the network interfaces is too slow to do whenever the game asks.</summary>
    private const long NetworkCheckMilliseconds = 2000;

    private readonly NetworkMode _network;
    private long _nextNetworkCheck;

    public DesktopDevice(NetworkMode network)
    {
        _network = network;
        (var language, Region) = PreferredLocale();
        Language = Region.Length > 0 ? $"{language}-{Region}" : language;
    }

    /// <summary>
    /// The hash gives 64 hex digits, of which the first 32 are kept. Changing the prefix, the cut
    /// or the source in MachineId gives the same machine a different id.
    /// </summary>
    public string UniqueId => field ??=
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"kadrel/{MachineId()}")))[..IdLength];

    public string Language { get; }

    public string Region { get; }

    public bool IsNetworkReachable
    {
        get
        {
            // Online answers true without a check, and Offline leaves the field false. In System
            // mode the first call checks, and later calls within two seconds repeat its answer.
            if (_network == NetworkMode.System && Environment.TickCount64 >= _nextNetworkCheck)
            {
                _nextNetworkCheck = Environment.TickCount64 + NetworkCheckMilliseconds;
                field = NetworkInterface.GetIsNetworkAvailable();
            }

            return _network == NetworkMode.Online || field;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url)
    {
        if (SDL_OpenURL(url))
        {
            return true;
        }

        Log.Warning($"Cannot open {url}: {SDL_GetError()}");
        return false;
    }

    private static unsafe (string Language, string Region) PreferredLocale()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? (PtrToStringUTF8(locales[0].language) ?? "en", PtrToStringUTF8(locales[0].country) ?? "")
            : ("en", "");
    }

    /// <summary>
    /// A file that is empty or only blank counts as no id, just like one that cannot be read.
    /// </summary>
    private static string MachineId()
    {
        var fallback = $"{Environment.MachineName}/{Environment.UserName}";
        try
        {
            return File.ReadAllText(MachineIdFile).Trim() is { Length: > 0 } id ? id : fallback;
        }
        catch (Exception exception) when (DataFolder.IsFileFailure(exception))
        {
            return fallback;
        }
    }
}
