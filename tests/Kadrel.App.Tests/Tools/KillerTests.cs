/*
 * Kills a seeded game four times and checks from the figures that it came back each time without a
 * failure.
 */
using Kadrel.Dev.Harness;
using Kadrel.Dev.Kills;

namespace Kadrel.App.Tests.Tools;

public sealed class KillerTests
{
    [Fact]
    public void A_game_killed_at_random_moments_starts_again_with_all_but_its_last_second()
    {
        const int Kills = 4;

        var figures = new Killer(new GameSetup { Seed = 11 }).Play(Kills);

        Assert.Empty(figures.Failures);
        Assert.Equal(Kills, figures.Kills);
        // Four kills mean five starts, and each counts once: killed during boot, arrived in the
        // menu or arrived at the table.
        Assert.Equal(Kills + 1, figures.KillsInBoot + figures.StartsInMenu + figures.StartsAtTable);
        Assert.NotEmpty(figures.AimedKills);
    }
}
