/*
 * Makes reading or saving the preferences fail and pictures the notice or the lasting mark. Refuse
 * puts a symbolic link where the temporary preferences file belongs, so that writes go to a system
 * path that rejects them, and then flushes. TakeOver lets a second Preferences claim the folder
 * instead. CallsForErrors lists the error texts that each scenario provokes on purpose.
 */
using Kadrel.Dev.Harness;
using Kadrel.Engine.Storage;

namespace Kadrel.Dev.Gallery.Scenarios;

/// <summary>What the player is told when progress cannot be read or saved.</summary>
public sealed class SavingScenarios : IScenarios
{
    private const string CannotSave = "Cannot save the preferences";

    private const string Mark = "UnsavedMark";

    // Long after the notice has gone, saves still failing.
    private const float Later = 20;

    /// <summary>
    /// Real time, not game time: SpinUntil blocks the thread without stepping the game.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public IEnumerable<Scenario> All =>
    [
        new("boot-save-lost", "SaveNotice", game => game.WaitFor("PrivacyToggle").Wait(1))
        {
            // A lone brace is not valid JSON, so the boot meets preferences it can't parse.
            // Without consent it stops at the privacy screen, whose toggle the scenario waits for.
            BeginsAtBoot = true,
            CallsForErrors = ["was set aside"],
            Setup = setup => setup with
            {
                HasConsent = false,
                Files = new() { ["preferences.json"] = "{", ["preferences.json.previous"] = "" },
            },
        },

        // Through these names the system turns every write down, each for a reason of its own.
        Refused("table-save-no-room", "/dev/full"),
        Refused("table-save-no-permission", "/sys/devices/system/cpu/online"),
        Refused("table-save-refused", "/proc/version"),
        new("table-save-taken-over", "SaveNotice", game => TakeOver(game.SitDown().WaitForDeal()).Wait(0.5f))
        {
            CallsForErrors = ["taken the data folder"],
        },
        new("table-saved-again", "SaveNotice", game => Refuse(game.SitDown().WaitForDeal(), "/dev/full").Wait(16).Then(_ =>
        {
            // Deletes the link and not its target, so a later save can create an ordinary file.
            File.Delete(TemporaryOf(game));
            SpinWait.SpinUntil(() => game.Preferences.IsSaved, Patience);
        }).Wait(0.5f))
        {
            CallsForErrors = [CannotSave],
        },
        new("menu-unsaved", Mark, game => Refuse(game, "/dev/full").Wait(Later)) { CallsForErrors = [CannotSave] },
        new("table-unsaved", Mark, game => Refuse(game.SitDown().WaitForDeal(), "/dev/full").Wait(Later)) { CallsForErrors = [CannotSave] },
    ];

    private static Scenario Refused(string name, string refusing) =>
        new(name, "SaveNotice", game => Refuse(game.SitDown().WaitForDeal(), refusing).Wait(0.5f)) { CallsForErrors = [CannotSave] };

    private static TestGame Refuse(TestGame game, string refusing)
    {
        File.CreateSymbolicLink(TemporaryOf(game), refusing);
        game.Blur(1).Preferences.Flush();
        return game;
    }

    /// <summary>The folder is removed, and another copy starts there and saves.</summary>
    private static TestGame TakeOver(TestGame game)
    {
        game.RemoveFolder();
        // The other copy is disposed before the game flushes below, so by then its save is in the
        // folder.
        using (var other = new Preferences(new DataFolder(game.Folder.Root)))
        {
            other.SetInt("coins", 1);
        }

        game.Blur(1).Preferences.Flush();
        return game;
    }

    /// <summary>
    /// Must match the name that Preferences writes to, or the link would block nothing.
    /// </summary>
    private static string TemporaryOf(TestGame game) => game.Folder.PathOf("preferences.json.tmp");
}
