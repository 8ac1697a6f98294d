/*
 * Prepares a classic tutorial match against a generated bot, has the matchmaker create it, and
 * then hands the table's scene to LoadSceneState.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;

namespace Kadrel.App.Boot.States;

/// <summary>An ending for the boot that goes straight into a free first match. No state chooses it at present.</summary>
public sealed class FirstLaunchState(
    IGameStateMachine gameStateMachine,
    IMatchmaker matchmaker,
    IGameSessionProvider gameSessionProvider,
    IDifficultySelector difficultySelector,
    BotGenerator botGenerator) : IState
{
    public void Enter()
    {
        gameSessionProvider.SelectGameMode(GameMode.Classic);
        var match = new MatchInfo
        {
            IsTutorialMatch = true,
            GameMode = GameMode.Classic,
            BotData = botGenerator.GenerateBotForMatch(),
        };
        // The selector is handed the match itself, so mode, bot and tutorial flag are filled in
        // before this call, and its two results go on to the matchmaker.
        var (info, difficulty) = difficultySelector.GetMatchDifficulty(match);
        matchmaker.CreateMatch(match, info, difficulty);
        gameStateMachine.Enter<LoadSceneState, string>(SceneNames.GAME_SCENE);
    }
}
