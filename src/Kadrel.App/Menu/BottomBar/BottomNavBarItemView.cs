/*
 * Draws one item of the bar and animates it between its flat and its raised look. Construct has to
 * supply the sounds, and Initialize the place and callbacks, before the item is pressed. A press
 * plays the sound, selects the item and then runs the click callback, while SelectItem can also be
 * called alone from code. An item restyles only itself; unselecting the previous one is left to
 * the selected callback.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Audio;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;
using Kadrel.Engine.Tweens;
using Kadrel.Engine.Widgets;

namespace Kadrel.App.Menu.BottomBar;

/// <summary>An item of the bottom bar: an icon in a recess that rises into a captioned tab when selected.</summary>
public sealed class BottomNavBarItemView : Pressable
{
    private const float Duration = 0.1f;
    private const float HalfDuration = Duration / 2;
    private const float CaptionHideDuration = 0.01f;
    private const float SelectedScale = 1.15f;
    private const float SelectedPositionY = 66;
    private const float HoverScale = 1.08f;

    // The background's lower corners lie below the edge of the screen.
    private const float Sunk = 48;
    /// <summary>
    /// The background is pinned Sunk below the bottom edge, so that much is added to each height to
    /// keep the visible part right: 152 + 48 = 200 is drawn and 152 shows, or 226 of 274 when
    /// selected.
    /// </summary>
    private const float DefaultHeight = 152 + Sunk;
    private const float SelectedHeight = 226 + Sunk;

    private static readonly Plate BaseBtnSprite = Plate.Flat(Ramp.Wood.Outline.Faded(0.45f));

    private static readonly Plate SelectedBtnSprite = new(Ramp.Teal.Light, Ramp.Teal.Lip, Sizes.CardRadius)
    {
        Outline = Ramp.Gold.Base.Mix(Ramp.Gold.Light, 0.5f),
        OutlineWidth = 9,
        Shadow = Shadow.Button,
    };

    private readonly Image _image;
    private readonly Image _icon;
    /// <summary>
    /// Wraps the icon so that selection scales this node and hovering scales the icon within it,
    /// neither overwriting the other. A hovered, selected item is drawn at 1.15 × 1.08, about 1.24.
    /// </summary>
    private readonly Node _rectIcon;
    private readonly Label _text;
    private SoundEvents _soundEvents = null!;
    private int _index;
    private Action<int>? _onSelectedCallback;
    private Action<int>? _onClickCallback;

    public BottomNavBarItemView(string name, Sprite icon, Term caption, bool isSelected = false)
    {
        this.Named(name).Sized(252, 168);
        _image = Add(new Image(BaseBtnSprite).Sized(234, DefaultHeight).Pin(Anchors.Bottom, 0, -Sunk));
        _icon = new Image(icon).Sized(124).At(0, -6);
        _rectIcon = Add(new Node { _icon });
        _text = Add(new Label(caption, (Font.Body with { Size = 36 }).OnDark) { MaxWidth = 212, Alpha = 0 }.At(0, -42));
        // Sets directly the look that SelectItem would animate to, without calling back, for the
        // item that is selected from the start. The two have to agree, or the item would look
        // different after its first reselection.
        if (isSelected)
        {
            (_image.Sprite, _image.Height, _text.Alpha) = (SelectedBtnSprite, SelectedHeight, 1);
            _rectIcon.Scaled(SelectedScale).At(0, SelectedPositionY);
        }
    }

    public void Construct(SoundEvents soundEvents) => _soundEvents = soundEvents;

    public void Initialize(int index, Action<int> onSelectedCallback, Action<int> onClickCallback)
    {
        (_index, _onSelectedCallback, _onClickCallback) = (index, onSelectedCallback, onClickCallback);
        Clicked = ClickOnBtn;
    }

    public void SelectItem()
    {
        // Has to precede the restyle, because the callback may unselect this very item; Restyle
        // then kills the tweens that started and the selecting ones take their place.
        _onSelectedCallback?.Invoke(_index);
        Restyle(SelectedBtnSprite, SelectedHeight, Duration);
        // Caption and icon wait until the background is half grown: it ends at 0.1 s, while they
        // run from 0.05 s to 0.15 s.
        _text.TweenAlpha(1, Duration).Delayed(HalfDuration);
        _rectIcon.TweenScale(SelectedScale, Duration).Delayed(HalfDuration);
        _rectIcon.TweenAnchoredY(SelectedPositionY, Duration).Delayed(HalfDuration);
    }

    public void UnselectItem()
    {
        // Leaving is quicker than arriving and has no delay: background and icon settle in 0.05 s,
        // and the caption fades in 0.01 s so that it isn't seen over the shrinking tab.
        Restyle(BaseBtnSprite, DefaultHeight, HalfDuration);
        _text.TweenAlpha(0, CaptionHideDuration);
        _rectIcon.TweenScale(1, HalfDuration);
        _rectIcon.TweenAnchoredY(0, HalfDuration);
    }

    protected override void OnStateChanged() => _icon.Scaled(State == PressState.Hovered ? HoverScale : 1);

    private void ClickOnBtn()
    {
        _soundEvents.OnPlayButtonSound();
        SelectItem();
        _onClickCallback?.Invoke(_index);
    }

    private void Restyle(Sprite background, float height, float seconds)
    {
        // Tweens still running or delayed from an earlier change would pull against the new ones
        // when items are switched quickly, so all three nodes are cleared first. Callers must
        // start their own tweens after this call, not before it.
        _image.KillTweens();
        _text.KillTweens();
        _rectIcon.KillTweens();
        _image.Sprite = background;
        _image.TweenSize(_image.Size with { Y = height }, seconds);
    }
}
