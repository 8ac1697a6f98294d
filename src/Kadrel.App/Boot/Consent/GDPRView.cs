using Kadrel.Engine.Drawing;

namespace Kadrel.App.Boot.Consent;

public sealed class GDPRView() : Canvas(SortingLayer.Overlay)
{
    public void Show(Action acceptCallback) => After(0, acceptCallback);
}
