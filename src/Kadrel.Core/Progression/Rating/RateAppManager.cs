/*
 * Combines the saved prompt history, the number of completed matches and a click on the play
 * button into one decision. The caller asks NeedShow, then reports the prompt with WasShown, which
 * restarts the wait. A rating reported by the review events is saved and ends the prompts.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Player;
using Kadrel.Services.Review;
using Kadrel.Toolkit.Clock;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Progression.Rating;

/// <summary>Decides when to ask for a rating: after some play, days apart, and never once it was given.</summary>
public sealed class RateAppManager : IDisposable
{
    private const int DAYS_3 = 3;
    private const int DAYS_7 = 7;
    private const int MATCHES_BEFORE_FIRST_PROMPT = 3;
    private const int PROMPTS_BEFORE_LONGER_SPACING = 3;

    private readonly MainUIEvents _mainUIEvents;
    private readonly RateAppDataProvider _save;
    private readonly IDateTimeProvider _clock;
    private readonly IPlayerStatsDataProvider _stats;
    private readonly IRateAppService _review;
    /// <summary>
    /// Kept only in memory, so each run needs a new click before a prompt can appear.
    /// </summary>
    private bool _wasClickedPlayBtn;

    public RateAppManager(
        MainUIEvents mainUIEvents,
        RateAppDataProvider save,
        IDateTimeProvider clock,
        IPlayerStatsDataProvider stats,
        IRateAppService review,
        IRateAppEvents reviewEvents)
    {
        _mainUIEvents = mainUIEvents;
        _save = save;
        _clock = clock;
        _stats = stats;
        _review = review;
        reviewEvents.RateComplete += save.CompleteRate;
        reviewEvents.RateError += () => ProjectLogger.LogError("RateAppManager:Error");
        mainUIEvents.PlayBtnClick += OnPlayBtnClick;
    }

    public bool NeedShow()
    {
        var info = _save.GetRateInfo();
        // The count is of prompts already shown: with 0 to 2 the gap is 3 days, and from the third
        // one on it is 7.
        var spacing = info.RateTryCount >= PROMPTS_BEFORE_LONGER_SPACING ? DAYS_7 : DAYS_3;
        // Without an earlier prompt the spacing test passes at once. After two prompts, a last one
        // 2 days ago still blocks and one 3 days ago does not.
        return _wasClickedPlayBtn
            && !info.RateComplete
            && _stats.GetCompletedMatches() >= MATCHES_BEFORE_FIRST_PROMPT
            && (_save.LastTryDay() is not { } lastPrompt || (_clock.Today() - lastPrompt).TotalDays >= spacing);
    }

    public void WasShown()
    {
        // Another click on play is needed even when the spacing has run out.
        _wasClickedPlayBtn = false;
        _save.SaveShown();
    }

    public void RateUs() => _review.RateUs();

    public void Dispose() => _mainUIEvents.PlayBtnClick -= OnPlayBtnClick;

    private void OnPlayBtnClick() => _wasClickedPlayBtn = true;
}
