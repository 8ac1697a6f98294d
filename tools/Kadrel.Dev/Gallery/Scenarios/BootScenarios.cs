namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class BootScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("boot-loader", game => game.Wait(1.2f)) { BeginsAtBoot = true },
    ];
}
