using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Boot.Loader;

public sealed class LoaderView : Canvas
{
    private const float MIN_FILL_VALUE = 0.05f;

    private readonly Node _content = new Node().Stretch().Inactive();
    private readonly Image _fill = new();

    public LoaderView()
        : base(SortingLayer.Overlay) => Add(_content).Add(_fill);

    public void Show() => _content.Active = true;

    public void Hide() => _content.Active = false;

    public void ShowProgressBar() => _fill.Active = true;

    public void SetFill(float fill) => _fill.Fill = Math.Max(fill, MIN_FILL_VALUE);
}
