namespace Kadrel.Engine.Injection;

/// <summary>
/// What a container will hold. The order of the calls is the order in which eager singles are created,
/// initializables run and lists of one contract arrive.
/// </summary>
public sealed class Bindings
{
    internal List<Binding> All { get; } = [];

    /// <summary>One shared object, created on first use, known by its class and all its interfaces.</summary>
    public Binding Single<T>()
        where T : class => Add(new Binding(typeof(T), isSingle: true));

    public Binding Single<T>(Func<Container, T> create)
        where T : class => Add(new Binding(typeof(T), isSingle: true) { Factory = create });

    /// <summary>A new object for each use.</summary>
    public Binding Transient<T>()
        where T : class => Add(new Binding(typeof(T), isSingle: false));

    public Binding Instance<T>(T instance)
        where T : class => Single(_ => instance);

    private Binding Add(Binding binding)
    {
        All.Add(binding);
        return binding;
    }
}
