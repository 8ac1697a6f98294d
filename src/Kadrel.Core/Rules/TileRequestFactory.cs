/*
 * Binds draw requests to one pile, which is searched only when a request is executed, not when it
 * is created.
 */
namespace Kadrel.Core.Rules;

public interface ITileRequestFactory
{
    ITileRequest CreateRequest(ITileView? response);

    /// <summary>A draw of a random tile.</summary>
    ITileRequest CreateDefaultRequest();
}

public sealed class TileRequestFactory(IBoneyard boneyard) : ITileRequestFactory
{
    /// <summary>
    /// A null response leaves the request to draw at random.
    /// </summary>
    public ITileRequest CreateRequest(ITileView? response) => new TileRequest(boneyard, response);

    public ITileRequest CreateDefaultRequest() => CreateRequest(null);
}
