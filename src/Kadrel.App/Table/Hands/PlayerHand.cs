using Kadrel.App.Table.Tiles;
using Kadrel.Engine.Input;

namespace Kadrel.App.Table.Hands;

/// <summary>The zone of the player's rack. A tile that is let go inside it returns to its place.</summary>
public sealed class PlayerHand : Zone
{
    public PlayerHand()
    {
        Entered += node => OnKadrelEntered?.Invoke((KadrelView)node);
        Exited += node => OnKadrelExited?.Invoke((KadrelView)node);
    }

    public static event Action<KadrelView>? OnKadrelEntered;

    public static event Action<KadrelView>? OnKadrelExited;
}
