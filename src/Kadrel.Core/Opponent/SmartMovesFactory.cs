/*
 * Resolves a move by its type, so that callers need not supply the move's dependencies.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.Core.Opponent;

public interface ISmartMovesFactory
{
    IMove CreateMove<T>()
        where T : IMove;
}

public sealed class SmartMovesFactory(Container container) : ISmartMovesFactory
{
    public IMove CreateMove<T>()
        where T : IMove => container.Resolve<T>();
}
