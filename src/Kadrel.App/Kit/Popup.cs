using System.Numerics;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Kit;

/// <summary>A panel over a dimmed screen. It springs in whenever it comes into view, also while time stands still.</summary>
public class Popup : Panel
{
    private const float StartScale = 0.86f;
    private const float SpringSeconds = 0.24f;

    private bool _wasShown;

    public Popup(Ramp ribbon, Phrase title, float width = Sizes.PanelWidth)
        : base(ribbon, title, width)
    {
        // Large enough to cover the screen wherever the panel stands and however small it starts.
        Dim = Add(new Dim { Size = Camera.ScreenSize * 3 }.Floating());
        Dim.SetSiblingIndex(0);
    }

    public Dim Dim { get; }

    protected override void OnDisabled() => _wasShown = false;

    protected override void OnLateUpdate()
    {
        if (IsShown && !_wasShown)
        {
            Scale = new Vector2(StartScale);
            this.TweenScale(1, SpringSeconds).Eased(Ease.OutBack).Unscaled();
        }

        _wasShown = IsShown;
    }
}
