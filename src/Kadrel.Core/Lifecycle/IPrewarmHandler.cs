namespace Kadrel.Core.Lifecycle;

/// <summary>A service that prepares itself once static data and saves are loaded.</summary>
public interface IPrewarmHandler
{
    void Prewarm();
}
