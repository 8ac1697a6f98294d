namespace Kadrel.Services.Crash;

/// <summary>A service that needs Firebase. The crash reporter checks for it and then runs them all.</summary>
public interface IFirebaseModule
{
    /// <summary>Called before the dependency check.</summary>
    void PreInitializeModule()
    {
    }

    void RunModule();

    void SetTrackingAvailability(bool trackingAllowed)
    {
    }
}
