/*
 * Chooses the outcome of a Classic match from a stored index into the loop for the player's level.
 * SelectForClassic remembers that loop, and OnMatchComplete later moves the index on and saves it.
 * Tutorial and fallback matches leave no active loop, so completing them does not move the index.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Difficulties;

/// <summary>Goes round the loop of outcomes for the player's level, a step for each completed match.</summary>
public sealed class LoopingDifficultySelector : BaseDifficultySelector
{
    private readonly OnboardingDataProvider _onboarding;
    private readonly IPlayerProfileDataProvider _profile;
    private readonly DifficultyDataProvider _difficultyData;
    private readonly IGameSessionProvider _session;

    /// <summary>The loop of the last Classic match. While there is one, matches of every mode advance it.</summary>
    private DifficultyLoop? _activeLoop;
    /// <summary>
    /// The time away counts once per selector, at the first match that uses a loop. Otherwise each
    /// later match would reset the index again.
    /// </summary>
    private bool _offlineWasChecked;

    public LoopingDifficultySelector(
        IDifficultySettingsProvider settingsProvider,
        OnboardingDataProvider onboarding,
        IPlayerProfileDataProvider profile,
        DifficultyDataProvider difficultyData,
        IGameSessionProvider session,
        MatchEvents matchEvents)
        : base(settingsProvider)
    {
        (_onboarding, _profile, _difficultyData, _session) = (onboarding, profile, difficultyData, session);
        matchEvents.MatchComplete += OnMatchComplete;
    }

    protected override (DifficultyInfo Info, Difficulty Difficulty) SelectForClassic(MatchInfo match)
    {
        // Cleared first, so that the early returns below leave no loop for OnMatchComplete to
        // advance.
        _activeLoop = null;
        if (Settings.UsePersistentDifficulty || Settings.LoopStaticData is not { } loops)
        {
            return Persistent;
        }

        if (!_onboarding.IsOnboardingCompleted())
        {
            return AsItIs(loops.TutorialMatchesDifficultyInfo);
        }

        // Where ranges overlap, the first loop in the list wins.
        _activeLoop = loops.DifficultyLoops.FirstOrDefault(loop => loop.Holds(_profile.Level));
        if (_activeLoop is null)
        {
            ProjectLogger.LogError(
                "Selection difficulty exc", new InvalidDataException($"No loop holds level {_profile.Level}."));
            return AsItIs(loops.TutorialMatchesDifficultyInfo);
        }

        var index = GetIndexInLoop(_activeLoop, loops.ResetLoopAfterOfflineHours);
        return AsItIs(Settings.GetDifficultyInfo(_activeLoop.Sequence.GetDifficultyByIndex(index)));
    }

    private int GetIndexInLoop(DifficultyLoop loop, float resetAfterOfflineHours)
    {
        var wasAwayTooLong = !_offlineWasChecked && _session.Offline.TotalHours > resetAfterOfflineHours;
        _offlineWasChecked = true;

        var index = _difficultyData.GetIndexInLoop();
        // The index is shared by all loops, so it can be too large after a change to a shorter
        // one: a stored 4 in a loop of 3 restarts at 0.
        return wasAwayTooLong || index >= loop.Sequence.Count ? _difficultyData.ResetIndexInLoop(save: true) : index;
    }

    private void OnMatchComplete(GameMode gameMode, string cityId)
    {
        if (_activeLoop is null)
        {
            return;
        }

        // In a loop of 3 the index runs 0, 1, 2 and then 0 again. Neither step saves, so that the
        // single write below stores only the final value.
        if (_difficultyData.IncreaseIndexInLoop(save: false) >= _activeLoop.Sequence.Count)
        {
            _difficultyData.ResetIndexInLoop(save: false);
        }

        _difficultyData.WriteSave();
    }
}
