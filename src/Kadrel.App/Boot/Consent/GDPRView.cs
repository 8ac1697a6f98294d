/*
 * Runs the consent screen from fade-in to fade-out. Show resets the ticks and keeps the callback,
 * the ticks enable the accept button, and accepting records the consent and fades the screen out
 * before calling back. Construct must have supplied the service before the player can accept.
 */
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Boot.Consent;

/// <summary>The consent screen. The only way past it is to tick both boxes and accept.</summary>
public sealed partial class GDPRView : Canvas
{
    private const float FadeInSeconds = 1;
    private const float FadeOutSeconds = 0.5f;

    private IGDPRService _gdprService = null!;
    private Action? _acceptCallback;
    private bool _accepted;

    public GDPRView()
        : base(SortingLayer.Overlay)
    {
        Alpha = 0;
        BuildLayout();
        // Both cards share one handler that checks the pair, so ticking one is not enough and
        // clearing either disables the button again.
        _privacyToggle.Clicked = _ageToggle.Clicked = OnToggleValueChanged;
        _acceptButton.Clicked = OnAcceptButtonClick;
        _policyButton.Clicked = _policy.Open;
    }

    private bool TogglesIsOn => _privacyToggle.IsOn && _ageToggle.IsOn;

    public void Construct(IGDPRService gdprService) => _gdprService = gdprService;

    public void Show(Action acceptCallback)
    {
        (_acceptCallback, _accepted) = (acceptCallback, false);
        SetAcceptButtonState(false);
        SetTogglesState(false);
        this.TweenAlpha(1, FadeInSeconds).Unscaled();
    }

    private void SetAcceptButtonState(bool state) => _acceptButton.Interactable = state;

    private void SetTogglesState(bool value) => _privacyToggle.IsOn = _ageToggle.IsOn = value;

    private void OnToggleValueChanged() => SetAcceptButtonState(TogglesIsOn);

    private void OnAcceptButtonClick()
    {
        // The button stays enabled during the fade-out of half a second, so a second click would
        // otherwise accept again and restart the fade.
        if (_accepted)
        {
            return;
        }

        _accepted = true;
        _gdprService.AcceptConsent();

        // After a very quick answer, the fade-in would outlast the fade-out and bring the screen back.
        this.KillTweens();
        this.TweenAlpha(0, FadeOutSeconds).Unscaled().OnComplete(HideAnimationComplete);
    }

    private void HideAnimationComplete() => _acceptCallback?.Invoke();
}
