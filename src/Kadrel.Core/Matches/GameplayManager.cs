namespace Kadrel.Core.Matches;

/// <summary>Whether a match, and a round of it, is being played.</summary>
public sealed class GameplayManager
{
    /// <summary>The pause screen is open.</summary>
    public bool IsGamePaused { get; set; }

    public bool GameplayIsActive { get; set; }

    public bool MatchIsActive { get; private set; }

    public void StartGameplay() => GameplayIsActive = true;

    public void FinishGameplay()
    {
        GameplayIsActive = false;
        TimeManagerStatic.ResumeTime();
    }

    public void RunMatch() => MatchIsActive = true;

    public void StopMatch() => MatchIsActive = false;

    public void ShowPause() => IsGamePaused = true;

    public void HidePause() => IsGamePaused = false;
}
