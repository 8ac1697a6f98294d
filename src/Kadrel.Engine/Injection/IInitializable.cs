namespace Kadrel.Engine.Injection;

/// <summary>Run by its container, in binding order, once the eager singles exist.</summary>
public interface IInitializable
{
    void Initialize();
}
