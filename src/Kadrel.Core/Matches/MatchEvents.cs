using Kadrel.Core.Rules;

namespace Kadrel.Core.Matches;

/// <summary>What happens in a match, told to screens, quests and analytics without the table knowing them.</summary>
public sealed class MatchEvents
{
    public event Action? CloseBackyardPanel;

    /// <summary>A round is being set up, before the deal.</summary>
    public event Action<MatchInfo>? PrepareToStart;

    public event Action<ITileView>? TileAddToBoard;

    public event Action<RoundEndType>? RoundEnd;

    public event Action<GameMode, string>? MatchWin;

    public event Action<GameMode, string>? MatchLoose;

    /// <summary>Follows <see cref="MatchWin"/> and <see cref="MatchLoose"/>, with the mode and the city id.</summary>
    public event Action<GameMode, string>? MatchComplete;

    public event Action? MatchRestored;

    /// <summary>A round of a match that is no duel has ended; true when the player won it.</summary>
    public event Action<bool>? RoundDone;

    /// <summary>The pile has opened for the player.</summary>
    public event Action? BoneyardUsed;

    public event Action? DuelEnd;

    public event Action? UseEmoji;

    public event Action? BoneyardOpen;

    public event Action? BoneyardClose;

    public event Action? PlayerSelectTileBoneyard;

    public event Action? MatchLeave;

    /// <summary>The deal has been shown and play begins.</summary>
    public event Action? RoundStarted;

    public event Action<MoveData>? PlayerMakeMove;

    public event Action? ForceReturnToModesView;

    public event Action? Rematch;

    public event Action? BotSkipMove;

    public event Action<MatchState>? ChangeMatchState;

    public void OnCloseBackyardPanel() => CloseBackyardPanel?.Invoke();

    public void OnPrepareToStarted(MatchInfo currentMatch) => PrepareToStart?.Invoke(currentMatch);

    public void OnTileAddToBoard(ITileView tileView) => TileAddToBoard?.Invoke(tileView);

    public void OnRoundEnd(RoundEndType roundEndType) => RoundEnd?.Invoke(roundEndType);

    public void OnMatchWin(GameMode gameMode, string cityId) => MatchWin?.Invoke(gameMode, cityId);

    public void OnMatchLoose(GameMode gameMode, string cityId) => MatchLoose?.Invoke(gameMode, cityId);

    public void OnMatchComplete(GameMode gameMode, string cityId) => MatchComplete?.Invoke(gameMode, cityId);

    public void OnMatchRestored() => MatchRestored?.Invoke();

    public void OnRoundDone(bool playerWin) => RoundDone?.Invoke(playerWin);

    public void OnBoneyardUsed() => BoneyardUsed?.Invoke();

    public void OnDuelEnd() => DuelEnd?.Invoke();

    public void OnUseEmoji() => UseEmoji?.Invoke();

    public void OnBoneyardOpen() => BoneyardOpen?.Invoke();

    public void OnBoneyardClose() => BoneyardClose?.Invoke();

    public void OnPlayerSelectTileBoneyard() => PlayerSelectTileBoneyard?.Invoke();

    public void OnMatchLeave() => MatchLeave?.Invoke();

    public void OnRoundStarted() => RoundStarted?.Invoke();

    public void OnPlayerMakeMove(MoveData currentMoveData) => PlayerMakeMove?.Invoke(currentMoveData);

    public void OnForceReturnToModesView_NotInternet() => ForceReturnToModesView?.Invoke();

    public void OnRematch() => Rematch?.Invoke();

    public void OnBotSkipMove() => BotSkipMove?.Invoke();

    public void OnChangeMatchState(MatchState state) => ChangeMatchState?.Invoke(state);
}
