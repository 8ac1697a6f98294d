/*
 * Applies the language from the player's settings first, so that the consent screen, which may
 * come next, already appears in it.
 */
using Kadrel.Core.Player;

namespace Kadrel.App.Boot.States;

public sealed class LocalizationInitializeState(
    IGameStateMachine gameStateMachine,
    ISettingsDataProvider settingsDataProvider,
    LanguageManager languageManager) : IState
{
    public void Enter()
    {
        languageManager.ApplyApplicationLocalization(settingsDataProvider.Settings.Language);
        gameStateMachine.Enter<CheckGDPRState>();
    }
}
