/*
 * Gives the progression tests a game that boots late: saves and content changes are collected
 * first, and the first use of Game, or of anything that resolves through it, starts the game over
 * them. GivenSave and GivenContent therefore have to come before the first Get, Profile, Match or
 * Today. Disposal closes the game and then withdraws the content.
 */
using System.Reflection;
using Kadrel.Core.Analytics;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Progression;

/// <summary>Boots the real game on first use, over the saves and the content that the test has laid out by then.</summary>
public abstract class ProgressionTest : IDisposable
{
    /// <summary>
    /// One recorder serves the whole test, so Reports also holds what was sent before a restart.
    /// The proxy is both the service and an AnalyticsRecorder, which is why Reports can cast it.
    /// </summary>
    private readonly ICustomAnalyticsService _analytics =
        DispatchProxy.Create<ICustomAnalyticsService, AnalyticsRecorder>();
    private readonly Dictionary<string, string> _saves = [];
    private readonly List<IDisposable> _substitutes = [];
    private TestGame? _game;

    protected TestGame Game => _game ??= TestGame.InMenu(new GameSetup
    {
        Preferences = preferences => _saves.ToList().ForEach(save => preferences.SetString(save.Key, save.Value)),
        Rebind = bindings => bindings.Single(_ => _analytics).AsSelf(),
    });

    protected Profile Profile => Get<IPlayerProfileDataProvider>().Profile;

    protected MatchEvents Match => Get<MatchEvents>();

    protected DateTime Today => Game.Clock.GetLocalNow().Date;

    public void Dispose()
    {
        _game?.Dispose();
        // Withdrawn only after the game that reads this content is gone.
        _substitutes.ForEach(substitute => substitute.Dispose());
        GC.SuppressFinalize(this);
    }

    protected T Get<T>()
        where T : notnull => Game.Resolve<T>();

    protected void GivenSave(string key, string json) => _saves[key] = json;

    protected void GivenContent<T>(string fileName, Func<T, T> change)
        where T : class =>
        _substitutes.Add(Resources.Substitute($"StaticData/{fileName}", change(StaticData.Load<T>(fileName))));

    /// <summary>The analytics calls so far whose text begins with <paramref name="prefix"/>.</summary>
    protected List<string> Reports(string prefix) =>
        ((AnalyticsRecorder)_analytics).Calls.FindAll(call => call.StartsWith(prefix, StringComparison.Ordinal));

    protected void AssertOnlyError(string text) => Assert.Contains(text, Assert.Single(Game.Errors));
}
