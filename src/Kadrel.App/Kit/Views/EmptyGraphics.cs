using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit.Views;

/// <summary>Draws nothing, yet stops the pointer.</summary>
public sealed class EmptyGraphics : Node
{
    public EmptyGraphics() => CatchesPointer = true;
}
