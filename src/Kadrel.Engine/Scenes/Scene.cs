/*
 * Runs a tree of nodes with its own container: Run sets up the whole tree, Adopt injects and
 * creates behaviours added later, and Unload ends the tree and its container.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.Engine.Scenes;

/// <summary>The root of a tree of nodes, in world units, with a container of its own under the project's.</summary>
public class Scene(string name) : Node(name)
{
    private Container? _container;

    public Container Container => _container ?? throw new InvalidOperationException($"{Name} is not running.");

    internal bool IsRunning => _container is not null && !IsDestroyed;

    internal void Run(Container? parent, Action<Bindings>? install = null)
    {
        // Set first, because Inject reads Container, and because IsRunning then lets nodes added
        // by the callbacks below be adopted.
        _container = new Container(parent, install ?? InstallBindings);
        var behaviours = Behaviours();
        Inject(behaviours);
        _container.CreateEagerSingles();
        Create(behaviours);
        _container.Initialize();
        OnInitialized();
        Stage.Current.StartNewcomers();
    }

    internal void Adopt(List<Behaviour> behaviours)
    {
        Inject(behaviours);
        Create(behaviours);
    }

    internal void Unload()
    {
        // The tree ends before the container is disposed, so behaviours end while it is still
        // intact.
        Destroy();
        _container?.Dispose();
    }

    protected virtual void InstallBindings(Bindings bindings) { }

    /// <summary>Runs after the container's initializables and before anything starts.</summary>
    protected virtual void OnInitialized() { }

    private static void Create(List<Behaviour> behaviours) => behaviours.ForEach(behaviour => behaviour.Create());

    private void Inject(List<Behaviour> behaviours)
    {
        // This trims the caller's list too, so the Create that follows skips behaviours adopted
        // earlier, such as a running node placed under a new parent.
        behaviours.RemoveAll(behaviour => behaviour.IsAdopted);
        foreach (var behaviour in behaviours)
        {
            behaviour.IsAdopted = true;
            Stage.Current.Enlist(behaviour);
        }

        behaviours.ForEach(Container.Inject);
    }
}
