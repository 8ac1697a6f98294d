using Kadrel.Engine.Assets;

namespace Kadrel.App.Boot.Consent;

/// <param name="PrivacyUrl">A web address, or the path of a page in the assets folder.</param>
public sealed record ConsentSettings(string PrivacyUrl) : IValidated
{
    public string PrivacyAddress => IsWebAddress ? PrivacyUrl : new Uri(PagePath).AbsoluteUri;

    /// <summary>The address as a person would type it: a page in the assets folder by its path.</summary>
    public string PrivacyPage => IsWebAddress ? PrivacyUrl : Path.GetFullPath(PagePath);

    private bool IsWebAddress =>
        Uri.TryCreate(PrivacyUrl, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private string PagePath => Path.Combine(AssetFolder.Root, PrivacyUrl);

    public void Validate(AssetCheck check)
    {
        check.NotEmpty(PrivacyUrl);
        check.That(IsWebAddress || File.Exists(PagePath), nameof(PrivacyUrl), "is neither a web address nor a page");
    }
}
