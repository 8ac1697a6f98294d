using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Input;

/// <summary>An invisible area that reports when the centre of a watched node comes in or goes out.</summary>
public class Zone : Node
{
    private readonly List<(Node Node, bool IsInside)> _watched = [];

    public event Action<Node>? Entered;

    public event Action<Node>? Exited;

    public void Watch(Node node) => _watched.Add((node, false));

    /// <summary>Runs every frame by itself; call it to learn of a move that was made just now.</summary>
    public void Check()
    {
        var bounds = WorldBounds;
        for (var i = 0; i < _watched.Count; i++)
        {
            var (node, wasInside) = _watched[i];
            if (wasInside != (node.Active && bounds.Contains(node.Position)))
            {
                _watched[i] = (node, !wasInside);
                (wasInside ? Exited : Entered)?.Invoke(node);
            }
        }
    }

    protected override void OnLateUpdate() => Check();
}
