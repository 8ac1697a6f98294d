using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.Services.Analytics;

/// <summary>Registers for push messages. The game does nothing with those that arrive.</summary>
public sealed class DevToDevRemotePushListener(IDevToDevPlugin plugin) : IRemotePushListener
{
    public void Initialize() => plugin.StartPushService();
}
