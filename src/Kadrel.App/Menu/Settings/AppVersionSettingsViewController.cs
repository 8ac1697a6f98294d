/*
 * Gives the view its texts once at start, and on a click writes the version and the id to the
 * device's clipboard.
 */
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Injection;
using Kadrel.Engine.Platform;
using Kadrel.Toolkit.Identity;

namespace Kadrel.App.Menu.Settings;

public sealed class AppVersionSettingsViewController(
    AppVersionSettingsView view,
    IUserIdProvider userIdProvider,
    IDevice device,
    SoundEvents sounds) : IInitializable
{
    public void Initialize() => view.SetData(GameVersion.Text, userIdProvider.UserId, OnInfoCopyButton);

    private void OnInfoCopyButton()
    {
        sounds.OnPlayButtonSound();
        // The id is read again here, while the text on screen keeps the value from Initialize.
        device.Clipboard = $"Version: {GameVersion.Text}, ID: {userIdProvider.UserId}";
    }
}
