namespace Kadrel.Services.Local;

/// <summary>How well a local SDK works. Tests change it to meet a bad day of the real thing.</summary>
public sealed class SdkCondition
{
    /// <summary>Real seconds that each answer takes on top of its frame.</summary>
    public float Delay { get; set; }

    /// <summary>Requests are answered with an error, and plain calls throw.</summary>
    public bool IsFailing { get; set; }

    /// <summary>Requests are never answered.</summary>
    public bool IsHanging { get; set; }
}

/// <summary>The local SDKs. In lower case, each is also the name of its journal.</summary>
public enum SdkName
{
    Ads,
    AppsFlyer,
    Crashlytics,
    DevToDev,
    Facebook,
    Firebase,
    RemoteConfig,
    Review,
}
