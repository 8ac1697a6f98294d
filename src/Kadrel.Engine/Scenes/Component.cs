namespace Kadrel.Engine.Scenes;

/// <summary>A behaviour that sits on a node and shares its life cycle.</summary>
public abstract class Component : Behaviour
{
    /// <summary>Set when the component is added to a node.</summary>
    public Node Node { get; internal set; } = null!;

    internal override Node Host => Node;
}
