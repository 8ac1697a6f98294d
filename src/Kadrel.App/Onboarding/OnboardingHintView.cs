/*
 * Shows one hint at a time: a bubble at the first button and a pulse on each button the hint
 * names. ShowHint clears the previous hint, adds the bubble and highlights the buttons. A click
 * reports the button's number to the hint and then releases that button. The _highlights list
 * keeps what is needed to undo each highlight.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Onboarding;

/// <summary>A speech bubble over the first of a stage's buttons, which pulse until they are clicked.</summary>
/// <param name="buttons">In the order in which the stage numbers them, from 1.</param>
public abstract class OnboardingHintView(params Pressable[] buttons) : Node, IOnboardingView
{
    private const float BubbleSeconds = 0.25f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;
    private const float BubbleWidth = 620;
    private const float BubbleHeight = 170;
    /// <summary>
    /// The farthest a bubble's center may be from the middle with Space.Medium still free at the
    /// screen's edge.
    /// </summary>
    private const float FarthestFromCenter = ((Camera.ScreenWidth - BubbleWidth) / 2) - Space.Medium;

    private readonly List<(Pressable Button, Tween Pulse, Action OnClick)> _highlights = [];

    public virtual void ShowHint(OnboardingHint hint)
    {
        Hide();
        AddBubble(hint).Scaled(0).TweenScale(1, BubbleSeconds);
        // Numbers start at 1 and those beyond the given buttons are skipped: with two buttons, a
        // hint for 1 and 3 highlights only buttons[0].
        foreach (var number in hint.Buttons.Where(number => number <= buttons.Length))
        {
            Highlight(buttons[number - 1], () => hint.Clicked(number));
        }
    }

    public void Hide()
    {
        DestroyChildren();
        // Loops over a copy, because Release removes entries from _highlights.
        _highlights.ToList().ForEach(highlight => Release(highlight.Button));
    }

    /// <summary>
    /// The buttons are not children of this node, so their endless tweens have to be stopped here.
    /// </summary>
    protected override void OnDestroyed() => _highlights.ForEach(highlight => highlight.Pulse.Kill());

    private void Highlight(Pressable button, Action report)
    {
        // The click is reported first and the button released second. The combined delegate is
        // stored so that Release can remove exactly this one.
        var onClick = report + (() => Release(button));
        _highlights.Add((button, button.TweenScale(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(yoyo: true), onClick));
        button.Clicked += onClick;
    }

    private void Release(Pressable button)
    {
        var index = _highlights.FindIndex(highlight => highlight.Button == button);
        if (index >= 0)
        {
            // The tween is stopped before the scale is reset, or it could go on resizing the
            // button.
            _highlights[index].Pulse.Kill();
            button.Scaled(1).Clicked -= _highlights[index].OnClick;
            _highlights.RemoveAt(index);
        }

        // The bubble belongs to the first button, so a click on another one leaves it up.
        if (button == buttons[0])
        {
            DestroyChildren();
        }
    }

    /// <summary>
    /// Needs at least one button, since the bubble hangs on buttons[0] even when the hint doesn't
    /// number it.
    /// </summary>
    private Node AddBubble(OnboardingHint hint)
    {
        var target = buttons[0].WorldBounds;
        var tip = ToLocal(target.Center with { Y = target.Max.Y });
        // Moves the body sideways but not its pointer: a tip 100 beyond the right limit gives a
        // shift of -100.
        var shift = Math.Clamp(tip.X, -FarthestFromCenter, FarthestFromCenter) - tip.X;
        var face = Plate.Of(Ramp.Cream, Sizes.CardRadius) with { Outline = Ramp.Wood.Outline, Shadow = Shadow.Button };
        // The small square, turned by 45 degrees, is centered on the body's lower edge, so its
        // lower half sticks out by about 31 as the pointer.
        return Add(new Node("Bubble")
        {
            new Image(face with { Radius = 6, Lip = 0, Top = Palette.Edge, Bottom = Palette.Edge }).Sized(44).Turned(45).At(0, Space.Huge),
            new Image(face) { new Label(hint.Bubble, Font.Body) { Wraps = true }.Stretch(Space.Medium) }
                .Sized(BubbleWidth, BubbleHeight).At(shift, Space.Huge + (BubbleHeight / 2)),
        }.At(tip.X, tip.Y));
    }
}

/// <summary>Points at the inventory, then at its open-chest button and its tiles tab.</summary>
public sealed class OnboardingMainViewCollection(params Pressable[] buttons) : OnboardingHintView(buttons);

/// <summary>Points at the button that opens the quests, then at a claim button if one is given.</summary>
public sealed class OnboardingMainViewQuests(params Pressable[] buttons) : OnboardingHintView(buttons);
