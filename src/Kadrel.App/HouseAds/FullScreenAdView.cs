/*
 * Runs a full-screen ad from its creation to its closing. OnCreated holds the stage and starts
 * CountDown, which reports the seconds to the subclass and at the end calls its OnCountdownOver.
 * Both buttons lead to Close, which undoes the hold and tells the caller.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Rules;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.App.HouseAds;

/// <summary>An ad that counts down, takes all input and holds the game still until it is closed.</summary>
public abstract partial class FullScreenAdView : Canvas
{
    private readonly Action _onClosed;
    private SoundEvents? _sounds;

    protected FullScreenAdView(HouseAdTip tip, Sprite backdrop, int seconds, Action onClosed)
        : base(SortingLayer.System)
    {
        _onClosed = onClosed;
        TotalSeconds = seconds;
        BuildLayout(tip, backdrop);
        CloseButton.Clicked = Close;
        _continueButton.Clicked = Close;
    }

    protected int TotalSeconds { get; }

    public void Construct(SoundEvents sounds) => _sounds = sounds;

    protected override void OnCreated()
    {
        Stage.Current.HoldAllBut(this);
        StartRoutine(CountDown());
    }

    protected abstract void ShowSecondsLeft(int seconds);

    protected abstract void OnCountdownOver();

    private IEnumerator<Wait> CountDown()
    {
        // With 3 seconds it shows 3, 2 and 1, never 0; with none it goes straight to the end.
        for (var left = TotalSeconds; left > 0; left--)
        {
            ShowSecondsLeft(left);
            yield return Wait.RealSeconds(1);
        }

        _continueButton.Active = true;
        OnCountdownOver();
    }

    private void Close()
    {
        _sounds?.OnPlayButtonSound();
        Destroy();
        Stage.Current.Release();
        // Called last, so that the caller runs when the stage is already released.
        _onClosed();
    }
}
