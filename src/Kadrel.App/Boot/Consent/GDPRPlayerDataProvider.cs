/*
 * Stores which version of the terms was accepted, under one key of the shared store.
 */
using Kadrel.Toolkit.Saving;

namespace Kadrel.App.Boot.Consent;

public interface IGDPRPlayerDataProvider
{
    void WithdrawConsent();

    void AcceptConsent();

    bool ConsentWasAccepted();
}

public sealed class GDPRPlayerDataProvider(IKeyValueStorageProvider saveService) : IGDPRPlayerDataProvider
{
    public const string GDPR_STATUS_KEY = "gdpr_status";

    private const int NoVersion = -1;

    public void WithdrawConsent() => saveService.DeleteKey(GDPR_STATUS_KEY);

    public void AcceptConsent() => saveService.SetKey(GDPR_STATUS_KEY, GDPRConstants.TARGET_GDPR_VERSION);

    /// <summary>
    /// Only an exact match counts. With a target of 3, a stored 2 gives false, and so does a
    /// missing key, which reads as -1.
    /// </summary>
    public bool ConsentWasAccepted() =>
        saveService.GetKey(GDPR_STATUS_KEY, NoVersion) == GDPRConstants.TARGET_GDPR_VERSION;
}
