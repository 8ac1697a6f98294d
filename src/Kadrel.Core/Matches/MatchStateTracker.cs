using Kadrel.Core.Lifecycle;

namespace Kadrel.Core.Matches;

/// <summary>Follows the match state, whoever announces it. Away from the table there is no match.</summary>
internal sealed class MatchStateTracker
{
    public MatchStateTracker(MatchEvents events, IGlobalEvents globalEvents)
    {
        events.ChangeMatchState += state => Current = state;
        globalEvents.SceneWasLoaded += sceneName =>
        {
            if (sceneName != SceneNames.GAME_SCENE)
            {
                events.OnChangeMatchState(MatchState.NotStarted);
            }
        };
    }

    public MatchState Current { get; private set; }
}
