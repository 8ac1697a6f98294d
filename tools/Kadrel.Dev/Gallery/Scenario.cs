using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery;

/// <summary>One picture of the gallery, and the way to it from a new player's menu.</summary>
/// <param name="Name">The file's name, such as "menu-settings".</param>
/// <param name="Shows">
/// What the picture is of, named as <c>look</c> names it ("Name", or "Parent/Name"): a picture without it on screen is
/// faulty, as the way to it has gone elsewhere.
/// </param>
public sealed record Scenario(string Name, string Shows, Action<TestGame> Reach)
{
    /// <summary>Adjusts the start, for a picture that needs saved progress or another time.</summary>
    public Func<GameSetup, GameSetup> Setup { get; init; } = setup => setup;

    /// <summary>Parts of the errors that the scenario calls for, which are no fault of the picture.</summary>
    public string[] CallsForErrors { get; init; } = [];

    /// <summary><see cref="Reach"/> takes over before the first frame instead of in the menu.</summary>
    public bool BeginsAtBoot { get; init; }

    /// <summary>The start of this scenario's own game, in a data folder of its own.</summary>
    public GameSetup Prepare(GameSetup common) =>
        Setup(common with { DataDir = common.DataDir is null ? null : Path.Combine(common.DataDir, Name) });
}

/// <summary>The scenarios of one feature. The gallery finds every class of this kind by itself.</summary>
public interface IScenarios
{
    IEnumerable<Scenario> All { get; }
}
