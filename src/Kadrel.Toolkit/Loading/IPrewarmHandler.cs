namespace Kadrel.Toolkit.Loading;

/// <summary>A service that prepares itself once all data and saves are loaded.</summary>
public interface IPrewarmHandler
{
    void Prewarm();
}
