using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.App.Tests.Table;

public sealed class SoakTests
{
    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Block)]
    [InlineData(GameMode.Five)]
    public void A_short_soak_passes(GameMode mode)
    {
        var figures = new SoakRun(new GameSetup(), mode, Matches: 3) { TimeOutChance = 0.1 }.Play();

        Assert.True(figures is { Rounds: >= 3, TimeOuts: > 0 }, $"{figures}");
    }
}
