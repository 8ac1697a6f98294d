using Kadrel.Engine.Injection;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Storage;

namespace Kadrel.App.Boot;

/// <summary>All that the game takes from the outside. The same seed and clock give the same run.</summary>
public sealed record GameHost(DataFolder DataFolder, IDevice Device, TimeProvider Clock, int Seed)
{
    /// <summary>Whether something pulls samples from the mixer.</summary>
    public bool HasAudioOutput { get; init; }

    /// <summary>Runs after the project's own bindings, so a contract bound here wins.</summary>
    public Action<Bindings>? Rebind { get; init; }
}
