/*
 * Extends the test game with access to its local SDKs: their conditions, their journals and the
 * logged errors. Sdk changes a condition while the game runs, whereas WithSdks prepares it in the
 * setup, before the start.
 */
using System.Text.Json.Nodes;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Storage;
using Kadrel.Services.Local;
using Kadrel.Toolkit.Frames;

namespace Kadrel.Services.Tests;

internal static class ServicesHarness
{
    public static SdkCondition Sdk(this TestGame game, SdkName name) => game.Resolve<LocalSdkHost>()[name];

    /// <summary>Puts the SDKs into a condition before the boot first touches them.</summary>
    public static GameSetup WithSdks(this GameSetup setup, Action<SdkCondition> change, params SdkName[] names) =>
        setup with
        {
            Rebind = bindings => bindings.Single(container =>
            {
                var host = new LocalSdkHost(
                    container.Resolve<DataFolder>(),
                    container.Resolve<IRoutineRunner>(),
                    container.Resolve<TimeProvider>(),
                    container.Resolve<ConsentCheck>());
                // Runs before the host is handed out, so nothing can meet an SDK in its default
                // condition.
                Array.ForEach(names, name => change(host[name]));
                return host;
            }),
        };

    /// <summary>
    /// Lines are grouped by SDK in enum order, not by time.
    /// </summary>
    public static string[] AllJournals(this TestGame game) => [.. Enum.GetValues<SdkName>().SelectMany(game.Journal)];

    /// <summary>The parameters of each recorded event of that name.</summary>
    public static JsonNode[] Events(this TestGame game, SdkName name, string eventName) =>
    [
        .. game.Journal(name)
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["name"] == eventName)
            .Select(line => line["params"]!),
    ];

    public static void AssertLogged(this TestGame game, string error) =>
        Assert.Contains(game.Errors, line => line.Contains(error));
}
