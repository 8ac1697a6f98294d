namespace Kadrel.Engine.Injection;

/// <summary>How one class is made and what it is known as.</summary>
public sealed class Binding
{
    private List<Type>? _contracts;

    internal Binding(Type type, bool isSingle) => (Type, IsSingle) = (type, isSingle);

    internal Type Type { get; }

    internal bool IsSingle { get; }

    internal bool IsEager { get; private set; }

    internal Func<Container, object>? Factory { get; init; }

    internal object[] Arguments { get; private set; } = [];

    internal Dictionary<Type, Type> Substitutes { get; } = [];

    // A node is also a list of nodes, and no one asks a container for that.
    internal IReadOnlyList<Type> Contracts => _contracts ?? [Type, .. Type.GetInterfaces().Where(IsService)];

    /// <summary>Known only by the contracts named this way, instead of by all that it is.</summary>
    public Binding As<TContract>()
    {
        (_contracts ??= []).Add(typeof(TContract));
        return this;
    }

    public Binding AsSelf()
    {
        (_contracts ??= []).Add(Type);
        return this;
    }

    /// <summary>Created when the container starts.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Extra constructor arguments, matched to the parameters by type.</summary>
    public Binding With(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>For this consumer only, a contract is served by a class that is bound to itself.</summary>
    public Binding Using<TContract, TClass>()
        where TClass : TContract
    {
        Substitutes[typeof(TContract)] = typeof(TClass);
        return this;
    }

    private static bool IsService(Type contract) =>
        contract == typeof(IDisposable) || contract.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) != true;
}
