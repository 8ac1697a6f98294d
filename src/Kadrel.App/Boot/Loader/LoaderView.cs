/*
 * Builds the loading screen once, hidden, and from then on only switches and fills it. The content
 * sits on a canvas of its own below this node, so Hide turns off the picture and not the node. The
 * boot states reach it through LoaderViewController, which remembers the fill asked for.
 */
using Kadrel.App.Kit;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.Boot.Loader;

/// <summary>The loading screen. It outlives scenes, so that it can cover the first change of scene.</summary>
public sealed class LoaderView : Node
{
    private const float MIN_FILL_VALUE = 0.05f;

    private static readonly Term Loading = new("Text/Loader/loading");

    private readonly ProgressBarView _progressBarRoot = new(Ramp.Gold, 760, Icons.Coin);
    private readonly Canvas _content;

    public LoaderView()
    {
        _content = Add(BuildLayout().Named("LoaderContent").Inactive());
        SetFill(0);
    }

    public void Show()
    {
        _content.Active = true;
        Backdrop.Preload(Backdrop.Home);
    }

    public void Hide() => _content.Active = false;

    public void ShowProgressBar() => _progressBarRoot.Active = true;

    /// <summary>
    /// The bar gets at least 0.05, so a fill of 0 still shows a little, while 0.3 is passed on as
    /// it is. Nothing is capped at the upper end here.
    /// </summary>
    public void SetFill(float fill) => _progressBarRoot.Bar.Fill = Math.Max(fill, MIN_FILL_VALUE);

    private Canvas BuildLayout() => new(SortingLayer.Overlay)
    {
        new Backdrop(Backdrop.Menu),
        new PrizeGlow(1300),
        new Image(Brand.Logo).Sized(880, 300).At(0, 490),
        new Image(Brand.Hero).Sized(828, 598).At(0, -40),
        _progressBarRoot.At(0, -580),
        new Label(Loading, Font.Body.OnDark) { MaxWidth = Sizes.PanelWidth }.At(0, -680),
    };
}
