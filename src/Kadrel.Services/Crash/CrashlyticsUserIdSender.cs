/*
 * Gives the crash reporter the player's id once it is ready. Initialize must be called before the
 * plugin raises OnInitialized, and the id is read only then; a blank one is logged and not sent.
 */
using Kadrel.Toolkit.Identity;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Crash;

public sealed class CrashlyticsUserIdSender(IUserIdProvider userIdProvider, ICrashlyticsPlugin plugin, ICrashlyticsSdk sdk)
    : IUserIdSender
{
    public void Initialize() =>
        plugin.OnInitialized += () => Guard.Run("EXC: cannot set user_id for crashlytics", SendUserId);

    private void SendUserId()
    {
        if (string.IsNullOrWhiteSpace(userIdProvider.UserId))
        {
            ProjectLogger.LogError("ERROR: user_id is invalid");
            return;
        }

        sdk.SetUserId(userIdProvider.UserId);
    }
}
