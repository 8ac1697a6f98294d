using Kadrel.Core.Rules;

namespace Kadrel.Core.Player;

/// <summary>Owns the player's record and the state of this run.</summary>
public interface IGameSessionProvider
{
    PlayerSave PlayerSave { get; }

    Session Session { get; }

    /// <summary>From the previous run's start to this one's; zero when unknown.</summary>
    TimeSpan Offline { get; }

    long CurrentSessionStartTimeStamp { get; }

    long InstallTimeStamp { get; }

    /// <summary>When the previous run started.</summary>
    DateTime? PreviousSession { get; }

    void PlayDuel();

    void SelectGameMode(GameMode gameMode);

    string GetFullJson();
}
