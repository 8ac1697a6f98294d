using Kadrel.Engine.Injection;
using Kadrel.Engine.Storage;

namespace Kadrel.Dev.Harness;

/// <summary>How a <see cref="TestGame"/> begins.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The local time at the start; by default a Wednesday morning.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 4, 9, 0, 0);

    /// <summary>The system's language, which a new player gets.</summary>
    public string Language { get; init; } = "en";

    public string Region { get; init; } = "US";

    /// <summary>The zone of the local clock, such as "Europe/Berlin"; by default universal time.</summary>
    public string? TimeZone { get; init; }

    public bool IsOnline { get; init; } = true;

    /// <summary>When null, a temporary folder that goes with the game.</summary>
    public string? DataDir { get; init; }

    /// <summary>Stores consent before the first boot, which then skips its screen.</summary>
    public bool HasConsent { get; init; } = true;

    /// <summary>Changes the preferences before the first boot.</summary>
    public Action<Preferences>? Preferences { get; init; }

    /// <summary>Files to put into the data folder before the first boot, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>Runs after the project's bindings at every boot; a contract bound here wins.</summary>
    public Action<Bindings>? Rebind { get; init; }
}
