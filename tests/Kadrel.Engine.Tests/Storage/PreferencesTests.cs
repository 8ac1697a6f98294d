/*
 * Checks the saved preferences against real files in a temporary folder: what survives a restart,
 * damage, a full disk, a second copy of the game or a kill. Most tests prepare the folder with
 * Save, spoil a file by hand, and read the result back with Load, each of which opens and disposes
 * its own Preferences. Since a folder admits one open Preferences at a time, a test that still
 * holds one reads the JSON directly instead. Writing also goes on in the background, so such
 * results are polled for up to Patience.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Kadrel.Engine.Diagnostics;
using Kadrel.Engine.Storage;

namespace Kadrel.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const int MaxLogBytes = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();
    private readonly LogRecorder _log = new();

    private string FilePath => _folder.Data.PathOf("preferences.json");

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Values_keep_their_type_across_a_restart()
    {
        const string Awkward = "{\"имя\":\"खिलाड़ी\\\n😀\"}";
        using (var first = Open())
        {
            first.SetInt("number", int.MinValue);
            // Text made of digits must stay text: GetInt below returns its fallback of -1 and not
            // 12.
            first.SetString("digits", "12");
            first.SetString("text", Awkward);
            // A lone half of a surrogate pair is not valid Unicode. Nothing is asserted about its
            // own value; the point is that the values around it still come back.
            first.SetString("half an emoji", "\ud83d");
            first.SetInt("deleted", 1);
            first.DeleteKey("deleted");
        }

        using var second = Open();

        Assert.Equal(int.MinValue, second.GetInt("number"));
        Assert.Equal(Awkward, second.GetString("text"));
        Assert.Equal(-1, second.GetInt("digits", -1));
        Assert.Equal("none", second.GetString("number", "none"));
        Assert.False(second.HasKey("deleted"));
    }

    [Fact]
    public void Only_finished_frames_are_written_behind()
    {
        using var preferences = Open();
        preferences.SetInt("finished", 1);
        preferences.EndFrame();
        preferences.SetInt("unfinished", 1);

        // No Flush is called, so the file can only come from the background write, which may take
        // the state of the last EndFrame but not the change made after it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), Patience));
        Assert.DoesNotContain("unfinished", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 3")]
    [InlineData("[]")]
    [InlineData("{\"coins\": 99999999999}")]
    [InlineData("{\"coins\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_used(string damage)
    {
        // The second save turns the first file into the previous one, so the current file holds 2
        // and the previous one 1. Reading 1 later therefore proves that the previous copy was
        // used.
        Save("coins", 1);
        Save("coins", 2);
        File.WriteAllText(FilePath, damage);

        Assert.Equal(1, Load("coins"));
        // The second start must find a repaired folder: the same value, and still one damaged file
        // and one error in total.
        Assert.Equal(1, Load("coins"));
        Assert.Equal([damage], _folder.Damaged);
        Assert.Single(_log.Errors);
    }

    [Theory]
    [InlineData("sparse")]
    [InlineData("endless")]
    public void A_file_too_large_to_read_is_set_aside_and_the_previous_one_used(string kind)
    {
        const long Oversized = 1_200_000_000;
        Save("coins", 1);
        Save("coins", 2);
        File.Delete(FilePath);
        if (kind == "sparse")
        {
            using var file = File.Create(FilePath);
            // Sets the length without writing the data, so the test needs no such amount of disk
            // traffic.
            file.SetLength(Oversized);
        }
        else
        {
            // Reading this device never reaches an end, so a check of the reported length alone
            // would not stop the reader.
            File.CreateSymbolicLink(FilePath, "/dev/zero");
        }

        Assert.Equal(1, Load("coins"));
        Assert.Equal(1, Load("coins"));
        Assert.Contains("larger than", Assert.Single(_log.Errors));
        var setAside = new FileInfo(Assert.Single(Directory.GetFiles(_folder.Data.PathOf("damaged"))));
        // For the link, the length is that of its target's path, 9 characters, which shows that
        // the link itself was moved and not a copy of what it points to.
        Assert.Equal(kind == "sparse" ? (Oversized, null) : ("/dev/zero".Length, "/dev/zero"), (setAside.Length, setAside.LinkTarget));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_value_of_the_wrong_kind_costs_the_others_nothing(bool hasPrevious, int gems)
    {
        // With a second save the previous file holds 4 and the current one 5. The damage then
        // overwrites the 5, so gems can be recovered only as 4, or as 0 when there is no previous
        // file.
        Save("gems", 4);
        if (hasPrevious)
        {
            Save("gems", 5);
        }

        const string Damage = "{\"coins\": 3, \"gems\": true, \"name\": \"Mira\", \"xp\": 1e3}";
        File.WriteAllText(FilePath, Damage);

        using (var preferences = Open())
        {
            Assert.Equal((3, "Mira", gems), (preferences.GetInt("coins"), preferences.GetString("name"), preferences.GetInt("gems")));
            // The number 1e3 is not taken as an integer although its value is whole, and with no
            // earlier value to fall back on the key is absent.
            Assert.False(preferences.HasKey("xp"));
        }

        // This start reads what the first one left behind. Were the bad values still in the file,
        // a second damaged copy and a second error would appear.
        Assert.Equal(3, Load("coins"));
        Assert.Equal([Damage], _folder.Damaged);
        Assert.Contains("gems, xp", Assert.Single(_log.Errors));
    }

    [Fact]
    public void With_both_files_damaged_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(FilePath, "one");
        File.WriteAllText(FilePath + ".previous", "two");

        Save("coins", 5);

        Assert.Equal(5, Load("coins"));
        Assert.Equal(["one", "two"], _folder.Damaged);
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_retried()
    {
        using var preferences = Open();
        // A directory under the temporary file's name makes the write fail without touching
        // permissions.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        preferences.SetInt("coins", 7);
        preferences.Flush();
        preferences.Flush();
        Assert.Single(_log.Errors);

        obstacle.Delete();

        // Nothing is set or flushed after the obstacle goes, so the file can appear only if the
        // failed write is tried again in the background.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), Patience));
        Assert.Contains("\"coins\": 7", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_save_that_finds_no_room_gives_up_the_previous_file_keeps_the_current_one_and_holds_the_log_back_until_it_lands()
    {
        Save("coins", 1);
        Save("coins", 2);
        var current = File.ReadAllBytes(FilePath);
        // The log, the journal and the preferences share this one object, so a full disk met by
        // one of them is known to the others.
        var space = _folder.Data.Space;
        var log = new BoundedFile(_folder.Data.PathOf("logs/kadrel.log"), MaxLogBytes, space);
        var journal = new BoundedFile(_folder.Data.PathOf("journal.jsonl"), MaxLogBytes, space);

        // Writes through these names fail as on a full disk.
        var fullJournal = File.CreateSymbolicLink(_folder.Data.PathOf("journal.jsonl"), "/dev/full");
        Assert.False(journal.TryAppendLine("no room"));
        Assert.True(space.IsFull);
        // The log's own path is writable. It refuses because the journal's failure has marked the
        // shared space as full.
        Assert.False(log.TryAppendLine("held back"));
        fullJournal.Delete();

        var fullTemporary = File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");
        using (var preferences = Open())
        {
            preferences.SetInt("coins", 3);
            preferences.Flush();
            preferences.Flush();

            Assert.True(space.IsFull);
            // The log must not take the room that the save is waiting for, so it stays shut and
            // its file is not even created.
            Assert.False(log.TryAppendLine("held back"));
            Assert.False(File.Exists(_folder.Data.PathOf("logs/kadrel.log")));
            Assert.Equal(current, File.ReadAllBytes(FilePath));
            // The previous copy is the one sacrificed to make room, while the current file keeps
            // its bytes. Progress is thus still on disk although the new save has not landed.
            Assert.False(File.Exists(FilePath + ".previous"));
            Assert.Equal((SaveFailure.NoRoom, false), (preferences.Failure, preferences.IsSaved));

            fullTemporary.Delete();
            // Waited for inside the block, so that it is the background retry that clears the flag
            // and not the save on disposal.
            Assert.True(SpinWait.SpinUntil(() => !space.IsFull, Patience));
        }

        Assert.True(log.TryAppendLine("goes on"));
        Assert.Equal(3, Load("coins"));
        // Two flushes and the retries behind them leave a single error, and giving up the previous
        // file a single warning.
        Assert.Contains("Cannot save the preferences", Assert.Single(_log.Errors));
        Assert.Contains("given up", Assert.Single(_log.Of(LogType.Warning)));
    }

    [Theory]
    [InlineData("/dev/full", SaveFailure.NoRoom)]
    [InlineData("/sys/devices/system/cpu/online", SaveFailure.NoPermission)]
    public void Saves_that_fail_are_told_of_once_with_their_reason_and_again_when_one_lands(string refusing, SaveFailure reason)
    {
        using var preferences = Open();
        List<SaveFailure> told = [];
        preferences.SavingChanged += told.Add;

        // The system turns down every write through this name, for a root user too.
        var temporary = File.CreateSymbolicLink(FilePath + ".tmp", refusing);
        // Three failing saves in a row must produce one notification, so told holds the reason
        // once and not three times.
        for (var coins = 1; coins <= 3; coins++)
        {
            preferences.SetInt("coins", coins);
            preferences.Flush();
            preferences.EndFrame();
        }

        Assert.Equal([reason], told);
        Assert.False(preferences.IsSaved);
        temporary.Delete();

        Assert.True(SpinWait.SpinUntil(() => preferences.IsSaved, Patience));
        // The landed save is waited for first, so that it is there to be reported by the time this
        // frame ends and told is read.
        preferences.EndFrame();
        Assert.Equal([reason, SaveFailure.None], told);
        Assert.Equal(3, Load(preferences, "coins"));
    }

    [Fact]
    public void A_failed_try_removes_its_temporary_file()
    {
        Save("coins", 1);

        // The copy is written whole, and then cannot take the place of the current file.
        var obstacle = Directory.CreateDirectory(FilePath + ".previous");
        // The directory must not be empty, because an empty one could simply be removed or
        // replaced by a rename.
        File.WriteAllText(Path.Combine(obstacle.FullName, "kept"), "");
        using (var preferences = Open())
        {
            preferences.SetInt("coins", 3);
            preferences.Flush();

            Assert.NotEqual(SaveFailure.None, preferences.Failure);
            Assert.False(File.Exists(FilePath + ".tmp"));
            // Cleared while the preferences are still open, so that the unsaved 3 can land at the
            // latest when they are disposed of.
            obstacle.Delete(recursive: true);
        }

        Assert.Equal(3, Load("coins"));
    }

    [Fact]
    public void A_missing_file_is_followed_by_the_previous_one_which_a_save_does_not_overwrite_with_a_new_player()
    {
        Save("coins", 1);
        Save("coins", 2);
        File.Delete(FilePath);

        using (var preferences = Open())
        {
            Assert.Equal((1, false), (preferences.GetInt("coins"), preferences.IsLost));
            preferences.SetInt("gems", 5);
        }

        Assert.Contains("preferences.json.previous", Assert.Single(_log.Of(LogType.Warning)));
        Assert.Empty(_log.Errors);
        // With the current file gone again, coins can only come from the previous copy, which must
        // still hold 1 after the save of gems.
        File.Delete(FilePath);
        Assert.Equal(1, Load("coins"));
    }

    [Theory]
    [InlineData("damaged", "damaged", true)]
    [InlineData("damaged", null, true)]
    [InlineData(null, "damaged", true)]
    [InlineData("{\"coins\": 1}", "damaged", false)]
    [InlineData("damaged", "{\"coins\": 1}", false)]
    [InlineData(null, null, false)]
    public void The_progress_is_lost_only_when_a_copy_was_there_and_none_could_be_read(string? current, string? previous, bool isLost)
    {
        foreach (var (path, content) in new[] { (FilePath, current), (FilePath + ".previous", previous) })
        {
            if (content is not null)
            {
                File.WriteAllText(path, content);
            }
        }

        using (var preferences = Open())
        {
            Assert.Equal(isLost, preferences.IsLost);
        }

        // The loss is told to one start only. The next one finds the unreadable copies set aside
        // and counts as an ordinary start.
        using var next = Open();
        Assert.False(next.IsLost);
    }

    [Fact]
    public void A_folder_serves_one_copy_of_the_game()
    {
        using var first = Open();

        Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
    }

    /// <param name="removed">What is removed under the running copy: the whole folder, or only its lock file.</param>
    /// <param name="other">What another copy does there meanwhile: nothing, start and keep running, or start, save and quit.</param>
    [Theory]
    [InlineData("folder", "none", true, 4, 0)]
    [InlineData("lock", "none", true, 4, 0)]
    [InlineData("folder", "running", false, 0, 2)]
    [InlineData("folder", "quit", false, 0, 2)]
    [InlineData("lock", "quit", false, 1, 2)]
    public void A_copy_whose_folder_is_removed_takes_it_again_only_if_no_other_copy_has_it_or_saved_there(
        string removed, string other, bool goesOn, int coins, int gems)
    {
        var first = Open();
        List<SaveFailure> told = [];
        first.SavingChanged += told.Add;
        first.SetInt("coins", 1);
        first.Flush();
        if (removed == "folder")
        {
            Directory.Delete(_folder.Data.Root, recursive: true);
        }
        else
        {
            File.Delete(_folder.Data.PathOf("kadrel.lock"));
        }

        // A copy that starts makes the folder again.
        var second = other == "none" ? null : new Preferences(new DataFolder(_folder.Data.Root));
        // When the folder was removed, the second copy starts from nothing. When only the lock was
        // removed, it reads the coins saved before and writes them back beside its gems.
        second?.SetInt("gems", 2);
        if (other == "quit")
        {
            second?.Dispose();
        }

        // Saves are tried twice, before and after the other copy is certain to have quit. A copy
        // that has lost the folder must not win it back just because the other one left.
        first.SetInt("coins", 3);
        first.Flush();
        first.EndFrame();
        second?.Dispose();
        first.SetInt("coins", 4);
        first.Flush();
        first.EndFrame();

        if (goesOn)
        {
            Assert.Equal((SaveFailure.None, true, 4), (first.Failure, first.IsSaved, Load(first, "coins")));
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
            Assert.Contains("taken again", Assert.Single(_log.Of(LogType.Warning)));
            // Taking the folder again is logged as a warning but is no failed save, so listeners
            // hear nothing.
            Assert.Empty(told);
        }
        else
        {
            Assert.Equal((SaveFailure.TakenOver, false), (first.Failure, first.IsSaved));
            Assert.Equal([SaveFailure.TakenOver], told);
            Assert.Contains("taken the data folder", Assert.Single(_log.Errors));
        }

        // Frees the folder for the loads below. It must not write either when the folder was taken
        // over: with only the lock removed, the file has to stay at coins 1 and gems 2, not coins
        // 4.
        first.Dispose();
        Assert.Equal((coins, gems), (Load("coins"), Load("gems")));
    }

    [Fact]
    public void A_file_in_place_of_the_folder_is_refused_in_one_line()
    {
        File.WriteAllText(FilePath, "");

        Assert.DoesNotContain('\n', Assert.Throws<DataFolderException>(() => new DataFolder(FilePath)).Message);
    }

    [Fact]
    public async Task A_process_killed_at_random_moments_leaves_a_state_from_between_two_frames()
    {
        const int Kills = 12;
        // A fixed seed gives the same lifetimes in each run, though the exact point of the kill
        // still varies.
        var random = new Random(1);
        for (var kill = 0; kill < Kills; kill++)
        {
            // Constant flushing is mostly killed inside a write; the others live to see a write from behind.
            var flushes = kill % 4 != 0;
            // Runs 0, 4 and 8 do not flush constantly and live 250 to 399 ms. The other nine live
            // less than 60 ms.
            var lifetime = flushes ? random.Next(60) : random.Next(250, 400);
            var flushedFrame = await RunAndKillVictim(flushes, TimeSpan.FromMilliseconds(lifetime));

            using var survivor = Open();
            var frame = survivor.GetInt(PreferencesVictim.Last);
            // The reported frame was flushed before it was printed, so an older one here would
            // mean that a finished save was lost. The folder is reused, so the frames go on
            // counting from one victim to the next.
            Assert.InRange(frame, flushedFrame, int.MaxValue);
            // The victim sets First, then the ballast, then Last. All three agree only if the file
            // holds the state of one whole frame.
            Assert.Equal(frame, survivor.GetInt(PreferencesVictim.First));
            Assert.Equal(PreferencesVictim.BallastOf(frame), survivor.GetString(PreferencesVictim.Ballast));
            Assert.Empty(_folder.Damaged);
        }
    }

    private async Task<int> RunAndKillVictim(bool flushes, TimeSpan lifetime)
    {
        string[] arguments = [typeof(PreferencesVictim).Assembly.Location, _folder.Data.Root, $"{flushes}"];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The line arrives once the first frame is flushed, so the lifetime is counted from a
            // running victim and not from the start of the process. If the victim ends early the
            // line is null and the parsing throws.
            var flushedFrame = await victim.StandardOutput.ReadLineAsync().WaitAsync(Patience);
            await Task.Delay(lifetime);
            return int.Parse(flushedFrame!, CultureInfo.InvariantCulture);
        }
        finally
        {
            victim.Kill();
            // The folder stays locked until the process is gone, so the caller could not open it
            // any earlier.
            await victim.WaitForExitAsync();
        }
    }

    private Preferences Open() => new(_folder.Data);

    /// <summary>
    /// Relies on disposal to write the value. Each call with a changed value also moves the file
    /// before it to the previous one, which tests use to get two generations.
    /// </summary>
    private void Save(string key, int value)
    {
        using var preferences = Open();
        preferences.SetInt(key, value);
    }

    /// <summary>Reads the file as the next start would, beside the copy of the game that writes it.</summary>
    private int Load(Preferences writer, string key)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(FilePath))!;
        // Gives -1 while the writer has unsaved changes, so a value left in the file by an earlier
        // save cannot pass for the latest.
        return writer.IsSaved ? values[key].GetInt32() : -1;
    }

    /// <summary>
    /// Counts as a full start of the game: it takes the lock, may set damaged files aside and log.
    /// A key that is absent reads as 0.
    /// </summary>
    private int Load(string key)
    {
        using var preferences = Open();
        return preferences.GetInt(key);
    }
}
