using Kadrel.Engine.Injection;

namespace Kadrel.Services.Attribution;

public static class FacebookBinding
{
    /// <summary>Bound before the AppsFlyer group, so that the services runner starts Facebook first.</summary>
    public static void BindClasses(Bindings bindings) => bindings.Single<FacebookAttributionService>().Eager();
}
