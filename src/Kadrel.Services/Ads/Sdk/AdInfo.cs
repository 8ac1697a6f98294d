namespace Kadrel.Services.Ads.Sdk;

/// <summary>One loaded ad. Its revenue is in US dollars; a negative one is invalid.</summary>
public sealed record AdInfo(string AdFormat, double Revenue)
{
    public string NetworkName { get; init; } = "";

    public string NetworkPlacement { get; init; } = "";

    public string CreativeIdentifier { get; init; } = "";

    public string Placement { get; init; } = "";

    public string DspName { get; init; } = "";
}
