/*
 * Plays matches on a disk of a fixed small size, then checks that the progress the game reports
 * before closing equals what a restart reads back. The smaller disk has to give up the previous
 * files of the log and journals, which may cost a warning but never an error.
 */
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Boot;

public sealed class SmallDiskTests
{
    private const int Matches = 3;

    /// <param name="keepsPrevious">Whether the log and the journals leave room for the previous file too.</param>
    [AsRootTheory]
    [InlineData(64, false)]
    [InlineData(128, true)]
    public void On_a_disk_with_room_for_little_more_than_two_saves_every_match_is_saved(int kilobytes, bool keepsPrevious)
    {
        using var disk = new SmallDisk(kilobytes);
        using var game = TestGame.InMenu(new GameSetup { DataDir = disk.Root });
        for (var match = 0; match < Matches; match++)
        {
            game.SitDown().WaitForDeal().Player.PlayMatch();
        }

        // Read before the close, so that the running game's own state is what the restarted one is
        // compared with.
        var played = Progress(game);
        game.Close();
        Assert.Null(game.Unsaved);

        Assert.Equal(played, Progress(game.Restart()));
        Assert.Contains($"\"MatchCount\":{Matches},", played);
        Assert.Empty(game.Errors);
        Assert.Equal(keepsPrevious, !game.Warnings.Any(warning => warning.Contains(".previous, which was given up")));
    }

    /// <summary>The player's balances and level, and the count of matches.</summary>
    private static string Progress(TestGame game) =>
        $"{game.Preferences.GetString("player_profile_json_save")} {game.Preferences.GetString("player_stats_json_save")}";
}
