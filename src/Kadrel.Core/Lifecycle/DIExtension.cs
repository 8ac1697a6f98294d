using System.Runtime.CompilerServices;
using Kadrel.Engine.Injection;

namespace Kadrel.Core.Lifecycle;

/// <summary>Lets a scene reach a project service only if something has already brought that service to life.</summary>
public static class DIExtension
{
    // Kept by project container, so that nothing registered outlives its run.
    private static readonly ConditionalWeakTable<Container, HashSet<Type>> RegisteredTypes = [];

    extension(Container container)
    {
        public Container GetProjectContainer() => container.Parent?.GetProjectContainer() ?? container;

        public void RegisterType<T>() => TypesOf(container).Add(typeof(T));

        public T ResolveAndRegisterType<T>()
            where T : class
        {
            var service = container.Resolve<T>();
            container.RegisterType<T>();
            return service;
        }

        public T? ResolveFromProjectContainer<T>()
            where T : class => container.GetProjectContainer().TryResolve<T>();

        public T? TryResolveFromContainerWhenRegistered<T>()
            where T : class => TypesOf(container).Contains(typeof(T)) ? container.TryResolve<T>() : null;

        public T? TryResolveFromProjectContainerWhenRegistered<T>()
            where T : class => container.GetProjectContainer().TryResolveFromContainerWhenRegistered<T>();
    }

    private static HashSet<Type> TypesOf(Container container) =>
        RegisteredTypes.GetOrCreateValue(container.GetProjectContainer());
}
