namespace Kadrel.Engine.Platform;

/// <summary>What the game may ask of the computer it runs on.</summary>
public interface IDevice
{
    /// <summary>Stable across starts, and hashed so that it identifies nothing else.</summary>
    string UniqueId { get; }

    /// <summary>The system's language tag, such as "en-GB" or "pt-BR".</summary>
    string Language { get; }

    /// <summary>The system's two-letter region, such as "BR"; empty when unknown.</summary>
    string Region { get; }

    bool IsNetworkReachable { get; }

    string Clipboard { get; set; }

    /// <returns>Whether a program took the address.</returns>
    bool OpenUrl(string url);
}
