using Kadrel.App.Table;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Boot.States;

/// <summary>Takes the player back to the match that was interrupted, or to the menu when that fails.</summary>
public sealed class RestorePreviousMatchState(
    IGameStateMachine gameStateMachine,
    Matchmaker matchmaker,
    IGameSessionProvider session,
    MatchSaver matchSaver,
    QuestsManager quests,
    TableBackdropLoader tableBackdrop,
    OnboardingManager onboarding) : IState
{
    public void Enter()
    {
        // The match takes a snapshot of the quests, so they are brought up to date first.
        quests.GetQuests();
        if (matchSaver.GetMatch() is { } match && TryRestore(match))
        {
            tableBackdrop.Preload();
            gameStateMachine.Enter<LoadSceneState, string>(SceneNames.GAME_SCENE);
            return;
        }

        ProjectLogger.LogError("ERROR: Cannot restore match.");
        gameStateMachine.Enter<DefaultLaunchState>();
    }

    private bool TryRestore(MatchInfo match)
    {
        try
        {
            match.MarkAsRestored();
            session.SelectGameMode(match.GameMode);
            matchmaker.RestoreMatch(match);
            onboarding.InitWhenRoundRestored();
            return true;
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: RestoreMatch", exception);
            return false;
        }
    }
}
