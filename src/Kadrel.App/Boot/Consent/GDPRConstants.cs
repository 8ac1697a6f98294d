namespace Kadrel.App.Boot.Consent;

public static class GDPRConstants
{
    /// <summary>The version of the terms. Raising it asks every player again.</summary>
    public const int TARGET_GDPR_VERSION = 3;

    /// <summary>Where the <see cref="ConsentSettings"/> are.</summary>
    public const string CANVAS_TEMPLATE = "GDPR/GDPRCanvas";
}
