/*
 * Builds a progress bar from a track, a fill, a label and an icon. The plain updates stop running
 * tweens before they set a value; the animated one sets its start values through them, then runs a
 * fill tween and a text counter side by side.
 */
using System.Globalization;
using Kadrel.App.Kit.Painting;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Kit;

/// <summary>A bar with a text on it, and maybe an icon over its left end.</summary>
public class ProgressBarView : Image
{
    private const float Rim = 5;
    private const float IconShare = 1.7f;
    private const float AnimationDelay = 0.2f;

    public ProgressBarView(Ramp ramp, float width, Sprite? icon = null, float height = Sizes.ProgressBar)
        : base(Plate.Track)
    {
        this.Sized(width, height);
        Bar = Add(new Image { Fill = 0, FillDirection = FillDirection.RightwardRounded }.Stretch(Rim));
        // Twice the height is kept free of text: a bar of 400 by 50 allows it 300.
        Label = Add(new Label((Font.Small with { Size = height * 0.56f }).On(Ramp.Wood)) { MaxWidth = width - (2 * height) });
        Icon = Add(new Image(icon).Sized(height * IconShare).Pin(Anchors.Left, -height / 2));
        // Comes after Bar is made, because the setter writes to it.
        Ramp = ramp;
    }

    /// <summary>Its fill is the progress, and can be tweened.</summary>
    public Image Bar { get; }

    public Label Label { get; }

    public Image Icon { get; }

    public Ramp Ramp
    {
        set => Bar.Sprite = new Plate(value.Light, value.Base, Sizes.Round) { IsGlossy = true };
    }

    public void UpdateProgress(float fill, Phrase progressText)
    {
        UpdateProgress(fill);
        UpdateProgressText(progressText);
    }

    public void UpdateProgress(float fill)
    {
        // A tween still running would overwrite the new fill. The label's tweens are not touched,
        // so a text that is counting goes on.
        Bar.KillTweens();
        Bar.Fill = fill;
    }

    public void UpdateProgressText(Phrase progressText)
    {
        Label.KillTweens();
        Label.Phrase = progressText;
    }

    /// <summary>Fills the bar while its text counts up in the "{0}" of the format.</summary>
    public void UpdateProgressAnimated(
        float fromFill, float toFill, int fromPercent, int toPercent, string format, Action? callback, float duration)
    {
        // The start values show during the delay, and setting them also stops an earlier run.
        UpdateProgress(fromFill, string.Format(CultureInfo.InvariantCulture, format, fromPercent));
        // Shares its delay and duration with the counter below, so that bar and text move
        // together. The callback hangs on the counter alone.
        Bar.TweenFill(toFill, duration).Delayed(AnimationDelay).Unscaled();
        Label.CounterFormat(fromPercent, toPercent, duration, format)
            .Delayed(AnimationDelay)
            .Unscaled()
            .OnComplete(() => callback?.Invoke());
    }
}
