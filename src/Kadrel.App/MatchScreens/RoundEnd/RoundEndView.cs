/*
 * Runs the end of a round from the first dim to the next deal. UpdateModel must supply the round
 * before ShowCurrentScores plays its count and ShowFinishRoundTable starts the routine that later
 * swaps the count for the totals. The next button and the routine's timeout share
 * ContinueToNextRound, which starts a new round and ends in ResetView. Leaving the match stops the
 * routine and covers the screen, without resetting it.
 */
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table;
using Kadrel.Core.Ads;
using Kadrel.Core.Audio;
using Kadrel.Core.Matches;
using Kadrel.Engine.Platform;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Engine.Tweens;
using Kadrel.Services;

namespace Kadrel.App.MatchScreens.RoundEnd;

/// <summary>The end of a round: first its points are counted, then the totals wait for the next round.</summary>
public sealed partial class RoundEndView : Node
{
    private const float DimSeconds = 0.5f;
    /// <summary>
    /// Includes the dim: the routine waits 0.5 s and then 4.5 s. The count ends near 3 s, so its
    /// result stays up for about two more when both start together.
    /// </summary>
    private const float CountingSeconds = 5;
    private const float AutoContinueSeconds = 120;
    private const float LockerFadeSeconds = 0.2f;

    private IMatchmaker _matchmaker = null!;
    private Shuffler _shuffler = null!;
    private ICustomAdvertisementService _ads = null!;
    private MatchUIEvents _matchUIEvents = null!;
    private GamePlayUI _gamePlayUI = null!;
    private Buttons _buttons = null!;
    private SoundEvents _sounds = null!;
    private IDevice _device = null!;
    private RoundEndData _round = new();

    /// <summary>The totals are up.</summary>
    public bool TableViewIsActive => _table.Visible;

    public void Construct(Shuffler shuffler) => _shuffler = shuffler;

    public void Construct(
        IMatchmaker matchmaker,
        ICustomAdvertisementService ads,
        MatchUIEvents matchUIEvents,
        GamePlayUI gamePlayUI,
        Buttons buttons,
        SoundEvents sounds,
        IDevice device)
    {
        (_matchmaker, _ads, _matchUIEvents) = (matchmaker, ads, matchUIEvents);
        (_gamePlayUI, _buttons, _sounds, _device) = (gamePlayUI, buttons, sounds, device);
    }

    public void UpdateModel(RoundEndData roundEndData) => _round = roundEndData;

    public void ShowCurrentScores()
    {
        _buttons.LockPauseBtn();
        _buttons.HidePause();
        _dim.Active = true;
        _dim.TweenAlpha(1, DimSeconds);
        // The callback reads the round field when the count ends, not now, so a model replaced in
        // between is the one it would show.
        _count.Play(_round, _matchmaker.CurrentMatch!, () => _gamePlayUI.SetScoreText(_round.PlayerTotal, _round.BotTotal));
    }

    public void ShowFinishRoundTable() => StartRoutine(ShowTotals());

    /// <summary>Covers the round's end for good, as the match gives way to its result.</summary>
    public void HideAnimated()
    {
        _locker.Active = true;
        _locker.TweenAlpha(1, LockerFadeSeconds).Unscaled();
    }

    public void ResetView()
    {
        // Cancels a pending automatic continue, which would otherwise start one more round after
        // the button had been used.
        StopRoutines();
        _count.Hide();
        _table.Hide();
        foreach (var cover in (Dim[])[_dim, _locker])
        {
            // A fade still running would change the alpha again after it is set to zero.
            cover.KillTweens();
            (cover.Alpha, cover.Active) = (0, false);
        }

        // Undoes the hiding done in ShowTotals, also when that routine was stopped halfway.
        _gamePlayUI.PlayerGroup.Active = true;
    }

    protected override void OnCreated()
    {
        _table.NextRoundButton.Clicked = ContinueToNextRound;
        _table.HomeButton.Clicked = () => OpenOverTable(_matchUIEvents.OnClickOpenWarningPanel);
        _table.SettingsButton.Clicked = () => OpenOverTable(_matchUIEvents.OnShowSettingsClick);
        _matchUIEvents.MatchEndHideViews += ResetView;
        _matchUIEvents.StartLeavingFromMatch += OnStartLeavingFromMatch;
    }

    private IEnumerator<Wait> ShowTotals()
    {
        yield return Wait.Seconds(DimSeconds);
        _gamePlayUI.PlayerGroup.Active = false;
        yield return Wait.Seconds(CountingSeconds - DimSeconds);
        _count.Hide();
        // Starts false, so a check that never assigns it leads to the layout without an ad.
        var hasAd = false;
        Guard.Run("EXC: CheckAndHideMRec", () => hasAd = _ads.IsMRecEnabled());
        _table.Show(_round, _matchmaker.CurrentMatch!.GetBank(), hasAd);
        _ads.ShowMRec();
        // Counted in real time, so stopping game time does not hold it up.
        yield return Wait.RealSeconds(AutoContinueSeconds);
        // Without a network nothing further is scheduled, and the totals wait for a button.
        if (_device.IsNetworkReachable)
        {
            ContinueToNextRound();
        }
    }

    private void ContinueToNextRound()
    {
        _sounds.OnPlayButtonSound();
        TimeManagerStatic.ResumeTime();
        _matchmaker.StartNewRound();
        _ads.HideMRec();
        _ads.ShowInterstitial(InterstitialPlacement.Round);
        _shuffler.RunNewRound();
        ResetView();
    }

    // The ad is drawn above everything, so it has to go before a popup can open.
    private void OpenOverTable(Action open)
    {
        _sounds.OnPlayButtonSound();
        _ads.HideMRec();
        open();
    }

    private void OnStartLeavingFromMatch()
    {
        // Otherwise the waiting routine could still show the totals or start a round under the
        // locker.
        StopRoutines();
        HideAnimated();
    }
}
