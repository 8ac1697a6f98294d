using System.Collections.Concurrent;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Kadrel.Engine.Diagnostics;

namespace Kadrel.Engine.Injection;

/// <summary>
/// Makes and wires objects. A list of one contract is asked for as <c>IEnumerable&lt;T&gt;</c> or
/// <c>IReadOnlyList&lt;T&gt;</c>; a later binding of a contract wins over an earlier one.
/// </summary>
public sealed class Container : IDisposable
{
    private const string InjectedMethod = "Construct";

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> InjectedMethods = new();

    // Reflection forgets its objects when memory is short, and a new constructor object writes and compiles its
    // calling code again: held here, each class's is made once instead of at every match.
    private static readonly ConcurrentDictionary<Type, (ConstructorInvoker Invoker, Type[] Parameters)> Constructors = new();

    private readonly ILifetimeScope _scope;
    private readonly Bindings _bindings = new();
    private readonly List<IDisposable> _disposables = [];

    // How many containers lie above this one.
    private readonly int _depth;

    public Container(Container? parent, Action<Bindings> install)
    {
        (Parent, _depth) = (parent, parent is null ? 0 : parent._depth + 1);
        _bindings.Instance(this).AsSelf();
        install(_bindings);
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Register(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Register);
        }
    }

    public Container? Parent { get; }

    public T Resolve<T>()
        where T : notnull => _scope.Resolve<T>();

    public object Resolve(Type contract) => _scope.Resolve(contract);

    public T? TryResolve<T>()
        where T : class => _scope.ResolveOptional<T>();

    /// <summary>Calls the object's public <c>Construct</c> methods, those of its base classes first.</summary>
    public void Inject(object target)
    {
        foreach (var method in InjectedMethods.GetOrAdd(target.GetType(), FindInjectedMethods))
        {
            var services = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, services, null);
        }
    }

    /// <summary>Disposes what was bound as disposable, the last binding first.</summary>
    public void Dispose()
    {
        foreach (var disposable in Enumerable.Reverse(_disposables))
        {
            try
            {
                disposable.Dispose();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _disposables.Clear();
        _scope.Dispose();
    }

    internal void CreateEagerSingles()
    {
        Own(binding => binding.IsEager);
        _disposables.AddRange(OwnSingles<IDisposable>());
    }

    internal void Initialize() => OwnSingles<IInitializable>().ForEach(initializable => initializable.Initialize());

    private static MethodInfo[] FindInjectedMethods(Type type) =>
    [
        .. type.BaseType is { } baseType ? FindInjectedMethods(baseType) : [],
        .. type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            .Where(method => method.Name == InjectedMethod),
    ];

    // Asking the scope for the list would bring the parent's items too, and run them a second time.
    private List<T> OwnSingles<T>() =>
        [.. Own(binding => binding.IsSingle && binding.Contracts.Contains(typeof(T))).Cast<T>()];

    /// <summary>Makes or finds the objects of this container's own bindings, in their order.</summary>
    private List<object> Own(Func<Binding, bool> wanted) =>
        [.. _bindings.All.Index().Where(entry => wanted(entry.Item)).Select(entry => _scope.ResolveKeyed<object>(KeyOf(entry.Index)))];

    // A scope that is asked for a key asks its parents too, and they remember every key they were asked for. A key
    // made of numbers keeps that memory small and holds nothing of a scene that has ended.
    private (int Depth, int Index) KeyOf(int index) => (_depth, index);

    private void Register(ContainerBuilder builder)
    {
        foreach (var (index, binding) in _bindings.All.Index())
        {
            var registration = RegistrationBuilder
                .ForDelegate(binding.Type, (context, _) => binding.Factory?.Invoke(this) ?? Construct(binding, context))
                .As([.. binding.Contracts])
                .Keyed<object>(KeyOf(index))
                .ExternallyOwned();
            builder.RegisterComponent((binding.IsSingle ? registration.SingleInstance() : registration).CreateRegistration());
        }
    }

    // Plain reflection: compiling a delegate for each of some hundred classes would cost more at start than it saves.
    private static object Construct(Binding binding, IComponentContext context)
    {
        var (invoker, parameters) = Constructors.GetOrAdd(binding.Type, FindConstructor);
        var arguments = Array.ConvertAll<Type, object?>(parameters, parameter =>
            Array.Find(binding.Arguments, parameter.IsInstanceOfType)
            ?? context.Resolve(binding.Substitutes.GetValueOrDefault(parameter, parameter)));
        return invoker.Invoke(arguments);
    }

    private static (ConstructorInvoker, Type[]) FindConstructor(Type type)
    {
        var constructor = type.GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)!;
        return (ConstructorInvoker.Create(constructor), Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType));
    }
}
