/*
 * Checks what the game does when its data folder refuses writes, is full, is taken over by another
 * copy, or holds a damaged or missing save. Most tests block the temporary name
 * preferences.json.tmp, play on, then clear it and wait for a save to land. The save runs in the
 * background, so the tests poll for its effects before they compare files, notices and the
 * restarted match. Refusal blocks more than the preferences, and the helpers at the end turn
 * notices and file sizes into comparable text.
 */
using System.Globalization;
using System.Text.Json;
using Kadrel.App.Boot.Saving;
using Kadrel.Core.Lifecycle;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Storage;
using Kadrel.Engine.Text;
using Kadrel.Services.Local;

namespace Kadrel.App.Tests.Boot;

public sealed class DataFolderTests
{
    private const string Notice = SaveNotice.PanelName;
    private const string Mark = UnsavedMark.MarkName;

    /// <summary>
    /// Limits the wait in real time for work done in the background. SpinUntil returns as soon as
    /// its condition holds, so only a failing test takes this long.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_data_folder_that_takes_no_writes_costs_the_game_nothing_and_gets_every_change_when_it_can()
    {
        using var game = TestGame.AtTable();
        var file = game.Folder.PathOf("preferences.json");
        // Noted before the refusal starts, so that a later write time proves that a save landed
        // after it.
        var refusedSince = File.GetLastWriteTimeUtc(file);
        // The folders are put back at the end of this block, before the test waits for the retried
        // write.
        using (new Refusal(game.Folder))
        {
            game.Player.PlayRound();
            game.Wait(5);

            // The files are written behind the game's back, a moment later.
            Assert.True(SpinWait.SpinUntil(() => game.Errors.Count > 0 && game.Warnings.Count > 0, Patience));
            // Gives a repeated failure time to report itself again, which the single error and
            // warning below would then reveal.
            game.Wait(5);
        }

        Assert.Contains("Cannot save the preferences", Assert.Single(game.Errors));
        Assert.Contains("Cannot write", Assert.Single(game.Warnings, warning => warning.Contains("Cannot")));

        // Retried in the background, the write holds every change: a flush has nothing left to add.
        Assert.True(SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(file) > refusedSince, Patience));
        // Read before the flush: if the flush changed the text, the background write had missed
        // something.
        var written = File.ReadAllText(file);
        game.Preferences.Flush();
        Assert.Equal(written, File.ReadAllText(file));
        Assert.Equal(SceneNames.GAME_SCENE, game.Restart().Scene);
    }

    [Fact]
    public void While_a_save_finds_the_disk_full_the_journals_and_the_log_hold_back_and_the_save_lands_once_there_is_room()
    {
        using var game = TestGame.AtTable();
        var file = game.Folder.PathOf("preferences.json");
        // The last good save, which must stay byte for byte the same while writes fail.
        var saved = File.ReadAllBytes(file);

        // Every write through this name fails as on a full disk, without a small file system to fill.
        var temporary = File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        game.Player.PlayRound();
        game.Preferences.Flush();
        Assert.True(SpinWait.SpinUntil(() => game.Errors.Count > 0, Patience));
        Assert.Contains("Cannot save the preferences", Assert.Single(game.Errors));
        Assert.True(game.Folder.Space.IsFull);
        // Taken only once the folder counts as full, so any growth after this comes from a journal
        // or log that did not hold back.
        var sizes = SizesOf(game);

        game.Player.PlayRound();
        game.Wait(5);

        Assert.Equal(sizes, SizesOf(game));
        Assert.Equal(saved, File.ReadAllBytes(file));

        // Removes the link and not the device behind it, so the next write makes an ordinary file
        // under this name.
        temporary.Delete();

        Assert.True(SpinWait.SpinUntil(() => !File.ReadAllBytes(file).AsSpan().SequenceEqual(saved), Patience));
        var written = File.ReadAllText(file);
        game.Preferences.Flush();
        Assert.Equal(written, File.ReadAllText(file));
        game.Player.PlayRound();
        Assert.NotEqual(sizes, SizesOf(game));
        // Three rounds were played, one before the sizes were taken, one while the disk was full
        // and one after the save landed, so the match goes on at the fourth.
        Assert.Equal(4, game.Restart().Match.CurrentRound);
        Assert.Single(game.Errors);
        Assert.False(game.Folder.Space.IsFull);
    }

    /// <summary>
    /// Each row pairs a path that refuses writes with the last part of the translation key for its
    /// reason, such as Text/Saving/no_room.
    /// </summary>
    [Theory]
    [InlineData("/dev/full", "no_room")]
    [InlineData("/sys/devices/system/cpu/online", "no_permission")]
    public void While_saves_fail_the_screen_says_once_why_and_where_and_says_so_again_when_one_lands(string refusing, string reason)
    {
        using var game = TestGame.AtTable();

        // The system turns down every write through this name, for a root user too.
        var temporary = File.CreateSymbolicLink(game.Folder.PathOf("preferences.json.tmp"), refusing);
        game.Blur(1).Preferences.Flush();
        game.Step();
        Assert.Equal(Said($"Text/Saving/{reason}", game.Folder.Root), NoticeText(game));

        // The notice has to go first. Only then does its absence after another round show that it
        // is not repeated while saves go on failing.
        game.WaitUntil(() => !game.Sees(Notice));
        game.Player.PlayRound();
        game.Wait(1);
        Assert.False(game.Sees(Notice));

        temporary.Delete();
        Assert.True(SpinWait.SpinUntil(() => game.Preferences.IsSaved, Patience));
        game.Step();
        Assert.Equal(Said("Text/Saving/saved_again"), NoticeText(game));
        // One round was played while saves failed, so finding the second after a restart proves
        // that the late save held it.
        Assert.Equal(2, game.Restart().Match.CurrentRound);
    }

    [Fact]
    public void A_game_whose_folder_is_removed_and_taken_by_another_copy_says_so_and_ends_unsaved()
    {
        using var game = TestGame.AtTable();
        game.RemoveFolder();
        // The other copy is disposed of before the game tries to save, so the game meets a folder
        // that already has a new owner.
        using (var other = new Preferences(new DataFolder(game.Folder.Root)))
        {
            other.SetInt("coins", 1);
        }

        game.Player.PlayRound();
        game.Blur(1).Preferences.Flush();
        game.Step();
        Assert.Equal(Said("Text/Saving/taken_over", game.Folder.Root), NoticeText(game));

        game.Close();
        Assert.Equal(SaveFailure.TakenOver, game.Unsaved);
        var saved = JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(game.Folder.PathOf("preferences.json")));
        // The whole content is compared: the game may neither replace the other copy's coins nor
        // add a value of its own.
        Assert.Equal(new Dictionary<string, int> { ["coins"] = 1 }, saved);
    }

    [Fact]
    public void While_saves_fail_every_screen_keeps_a_mark_of_it_long_after_the_notice_and_loses_it_once_a_save_lands()
    {
        using var game = TestGame.AtTable();
        var temporary = File.CreateSymbolicLink(game.Folder.PathOf("preferences.json.tmp"), "/dev/full");
        game.Blur(1).Preferences.Flush();
        game.Step();
        Assert.True(game.Sees(Mark));

        game.WaitUntil(() => !game.Sees(Notice)).Player.PlayRound();
        game.Wait(3);
        Assert.True(game.Sees(Mark));
        // Leaves the match by way of its result panel, so the mark is checked at the table, on the
        // rewards and in the menu.
        game.WaitFor("RoundHomeButton").Click("RoundHomeButton").Wait(0.5f).Click("LeaveButton").Wait(20);
        Assert.True(game.Sees("PlayerRewardPanel") && game.Sees(Mark));
        game.Click("NextButton").WaitForScene(SceneNames.MENU_SCENE).Wait(2);
        Assert.True(game.Sees(Mark));

        temporary.Delete();
        Assert.True(SpinWait.SpinUntil(() => game.Preferences.IsSaved, Patience));
        game.Step();
        Assert.Equal(Said("Text/Saving/saved_again"), NoticeText(game));
        Assert.False(game.Sees(Mark));
    }

    [Fact]
    public void When_neither_copy_of_the_progress_can_be_read_the_screen_says_so_and_where_before_the_consent_screen()
    {
        // The save is cut off in the middle of its JSON and the previous one is empty, so neither
        // can be parsed.
        using var game = TestGame.Start(new GameSetup
        {
            HasConsent = false,
            Files = { ["preferences.json"] = "{\"coins\": ", ["preferences.json.previous"] = "" },
        });

        game.WaitFor("PrivacyToggle");
        Assert.Equal(Said("Text/Saving/lost", game.Folder.PathOf("damaged")), NoticeText(game));

        game.AcceptConsent().WaitForBoot();
        // Both unreadable files are kept in the damaged folder, one for each copy.
        Assert.Equal(2, Directory.GetFiles(game.Folder.PathOf("damaged")).Length);
        game.WaitUntil(() => !game.Sees(Notice));
        Assert.False(game.Restart().Sees(Notice));
    }

    [Fact]
    public void A_removed_save_is_taken_up_from_the_previous_one()
    {
        using var game = TestGame.AtTable();
        // Saving before the round and closing after it leaves a previous copy to fall back on when
        // the current file is deleted.
        game.Preferences.Flush();
        game.Player.PlayRound();
        var player = game.Preferences.GetString("NickName");
        game.Close();
        File.Delete(game.Folder.PathOf("preferences.json"));

        // A new player would meet the consent screen, and another name; this one's match goes on.
        Assert.Equal(SceneNames.GAME_SCENE, game.Restart().Scene);
        Assert.Equal(player, game.Preferences.GetString("NickName"));
        Assert.Contains("preferences.json.previous", Assert.Single(game.Warnings, warning => warning.Contains("preferences")));
        Assert.False(game.Sees(Notice));
    }

    /// <summary>
    /// Formats the translated text the way the notice should read, so the tests hold no wording of
    /// their own.
    /// </summary>
    private static string Said(string key, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, Translation.Get(key), arguments);

    /// <summary>
    /// Takes out the invisible characters that steer line breaks, which would make the text differ
    /// from the translation.
    /// </summary>
    private static string NoticeText(TestGame game) =>
        game.TextOf(Notice).Replace(Label.ZeroWidthSpace, "", StringComparison.Ordinal).Replace(Label.WordJoiner, "", StringComparison.Ordinal);

    /// <summary>The size of every journal and of the log, by name.</summary>
    private static string SizesOf(TestGame game)
    {
        // Flushed first, so that the sizes include what the services had not yet written.
        game.Resolve<LocalSdkHost>().Flush();
        var files = Directory.GetFiles(game.Folder.PathOf("services")).Append(game.Folder.PathOf("logs/kadrel.log"));
        // Directory.GetFiles promises no order, so the paths are sorted to make two results
        // comparable.
        return string.Join(
            ", ", files.Order(StringComparer.Ordinal).Select(path => $"{Path.GetFileName(path)} {new FileInfo(path).Length}"));
    }

    /// <summary>
    /// Stands in the way of every file that the game writes while playing, as a full or read-only disk would, and
    /// for a root user too: each folder becomes a file, and the next preferences file a folder.
    /// </summary>
    private sealed class Refusal : IDisposable
    {
        private static readonly string[] Folders = ["logs", "services"];

        private readonly DataFolder _folder;

        public Refusal(DataFolder folder)
        {
            _folder = folder;
            // A folder under this name keeps the game from opening it as a file.
            Directory.CreateDirectory(folder.PathOf("preferences.json.tmp"));
            foreach (var name in Folders)
            {
                // The folder has to move away before the file can take its name. What it holds
                // waits under the .kept name.
                Directory.Move(folder.PathOf(name), folder.PathOf(name + ".kept"));
                File.WriteAllText(folder.PathOf(name), "");
            }
        }

        public void Dispose()
        {
            // Deletes without recursion, so it throws if anything was put inside the folder.
            Directory.Delete(_folder.PathOf("preferences.json.tmp"));
            foreach (var name in Folders)
            {
                File.Delete(_folder.PathOf(name));
                Directory.Move(_folder.PathOf(name + ".kept"), _folder.PathOf(name));
            }
        }
    }
}
