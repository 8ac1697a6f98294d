using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Hands;

/// <summary>The zone of the player's rack. A tile whose centre is let go inside it returns to its place.</summary>
public sealed class PlayerHand : Node;
