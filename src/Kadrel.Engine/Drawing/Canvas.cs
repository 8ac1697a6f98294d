using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Drawing;

/// <summary>A child of a scene that covers the screen, so that its own children are measured in pixels.</summary>
public class Canvas : Node
{
    public Canvas(SortingLayer layer = SortingLayer.Interface)
    {
        Layer = layer;
        Size = Camera.ScreenSize;
        Scale = new Vector2(Camera.DefaultSize * 2 / Camera.ScreenHeight);
    }

    protected override void OnLateUpdate()
    {
        var camera = Stage.Current.Camera;
        (AnchoredPosition, Scale) = (camera.Position, new Vector2(camera.Size * 2 / Camera.ScreenHeight));
    }
}
