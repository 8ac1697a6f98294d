using System.Collections;
using Kadrel.Engine.Drawing;

namespace Kadrel.Engine.Scenes;

/// <summary>A rectangle in the scene tree. Later siblings are drawn over earlier ones.</summary>
public partial class Node : Behaviour, IEnumerable
{
    private readonly List<Node> _children = [];
    private List<Component>? _components;

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>An inactive node and its subtree are disabled, not drawn, and take no room in a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
                SyncSubtree();
            }
        }
    } = true;

    /// <summary>An invisible subtree is neither drawn nor hit, but its behaviours keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Multiplies the opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Inherited from the parent when null.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>Within a layer, higher orders are drawn later. Inherited from the parent when null.</summary>
    public int? Order { get; set; }

    /// <summary>The subtree is drawn and hit only inside the bounds of this node, which may be itself.</summary>
    public Node? Mask { get; set; }

    /// <summary>A press inside this node stops here instead of reaching what lies beneath.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>When false the pointer passes through the whole subtree.</summary>
    public bool Interactive { get; set; } = true;

    public bool IsActiveInTree => Active && (Parent?.IsActiveInTree ?? true);

    public bool IsShown => Active && Visible && (Parent?.IsShown ?? true);

    internal override Node Host => this;

    private Scene? RunningScene => Parent is null ? (this is Scene { IsRunning: true } scene ? scene : null) : Parent.RunningScene;

    /// <summary>Appends a child, which keeps its local values.</summary>
    public T Add<T>(T child)
        where T : Behaviour
    {
        if (child is Component component)
        {
            component.Node = this;
            (_components ??= []).Add(component);
            RunningScene?.Adopt([component]);
        }
        else
        {
            child.Host.SetParent(this, keepWorld: false);
        }

        return child;
    }

    public void SetParent(Node parent, bool keepWorld)
    {
        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        InvalidateLayout();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        if (IsAdopted)
        {
            SyncSubtree();
        }
        else
        {
            RunningScene?.Adopt(Behaviours());
        }
    }

    /// <summary>Moves the node among its siblings: 0 is drawn and laid out first.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!._children;
        siblings.Remove(this);
        siblings.Insert(Math.Min(index, siblings.Count), this);
        InvalidateLayout();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public void KeepAcrossScenes() => SetParent(Stage.Current.Persistent, keepWorld: false);

    /// <summary>Ends the subtree at once, with its routines and tweens.</summary>
    public void Destroy()
    {
        foreach (var behaviour in Behaviours())
        {
            if (!behaviour.IsDestroyed)
            {
                behaviour.End();
            }
        }

        Parent?._children.Remove(this);
        Parent = null;
        InvalidateLayout();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node or its nearest ancestor of a kind.</summary>
    public T? Closest<T>()
        where T : class => this as T ?? Parent?.Closest<T>();

    /// <summary>The nodes and components of a kind in this subtree, in tree order, inactive ones too.</summary>
    public IEnumerable<T> FindAll<T>() => Behaviours().OfType<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Only so that a tree can be written as a collection initializer.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>A snapshot, because the callbacks that follow may change the tree.</summary>
    internal List<Behaviour> Behaviours(List<Behaviour>? found = null)
    {
        found ??= [];
        found.Add(this);
        if (_components is not null)
        {
            found.AddRange(_components);
        }

        foreach (var child in _children)
        {
            child.Behaviours(found);
        }

        return found;
    }

    private void SyncSubtree()
    {
        if (!IsAdopted)
        {
            return;
        }

        SyncEnabled();
        for (var i = 0; i < _components?.Count; i++)
        {
            _components[i].SyncEnabled();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].SyncSubtree();
        }
    }
}
