namespace Kadrel.Engine.Drawing;

/// <summary>From the back to the front.</summary>
public enum SortingLayer
{
    Backdrop,
    World,
    Interface,

    /// <summary>Over every screen of a scene: the loader, the consent screen.</summary>
    Overlay,

    /// <summary>What stands in for the platform's own surfaces, such as ads.</summary>
    System,
}
