using Kadrel.Core.Lifecycle;

namespace Kadrel.Core.Matches;

/// <summary>Follows the match state, whoever announces it, and whether the table is loaded. Away from it there is no match.</summary>
internal sealed class MatchStateTracker
{
    public MatchStateTracker(MatchEvents events, IGlobalEvents globalEvents)
    {
        events.ChangeMatchState += state => Current = state;
        globalEvents.SceneWasLoaded += sceneName =>
        {
            IsAtTable = sceneName == SceneNames.GAME_SCENE;
            if (!IsAtTable)
            {
                events.OnChangeMatchState(MatchState.NotStarted);
            }
        };
    }

    public MatchState Current { get; private set; }

    /// <summary>
    /// The table is loaded. A match taken up after a kill sits there, waiting for its player, before any round starts.
    /// </summary>
    public bool IsAtTable { get; private set; }
}
