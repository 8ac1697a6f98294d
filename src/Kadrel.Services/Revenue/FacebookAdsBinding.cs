using Kadrel.Engine.Injection;

namespace Kadrel.Services.Revenue;

public static class FacebookAdsBinding
{
    /// <param name="useCollectRevenue">Report revenue in collected steps instead of each impression on its own.</param>
    public static void BindClasses(Bindings bindings, bool useCollectRevenue)
    {
        if (useCollectRevenue)
        {
            bindings.Single<FacebookDataProvider>().Eager();
            bindings.Single<FacebookILRDMaxHandlerWithCollect>().Eager();
        }
        else
        {
            bindings.Single<FacebookILRDMaxHandler>().Eager();
        }
    }
}
