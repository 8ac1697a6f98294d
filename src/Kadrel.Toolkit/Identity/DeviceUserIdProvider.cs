using Kadrel.Engine.Platform;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Toolkit.Identity;

/// <summary>There are no accounts: the player is known by the device's id, which is never stored.</summary>
public sealed class DeviceUserIdProvider(IDevice device) : IUserIdProvider
{
    public string? UserId { get; private set; }

    public void SetupUserId()
    {
        try
        {
            UserId = device.UniqueId;
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("EXC: cannot set user_id", exception);
        }
    }
}
