/*
 * Checks how a player's A/B cohort is decided at boot: from the remote answer, from the saved
 * choice, or by falling back to the default when no usable answer comes in time. Most tests boot a
 * whole test game with a remote config file of their own and read the status and the active cohort
 * from its services. The last two call the manager's waiting steps by hand, to fix the order of
 * answer and wait or to make a step fail. The test is switched on in a substituted config for as
 * long as the class instance lives.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Timing;
using Kadrel.Services.ABTesting;
using Kadrel.Services.Local;
using Kadrel.Services.RemoteConfig;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Services.Tests.ABTesting;

public sealed class ABTestingTests : IDisposable
{
    private const string Unsteered = """{ "cohort": "Unsteered" }""";

    /// <summary>
    /// Set up as a field so that it is in force before a test body starts its game. The rest of the
    /// config is what the assets hold.
    /// </summary>
    private readonly IDisposable _testSwitchedOn = Resources.Substitute(
        GameConfig.Path,
        Resources.Parse<GameConfig>(
            File.ReadAllText(Path.Combine(AssetFolder.Root, $"data/{GameConfig.Path}.json"))
                .Replace("\"TestIsEnabled\": false", "\"TestIsEnabled\": true"),
            GameConfig.Path));

    public void Dispose() => _testSwitchedOn.Dispose();

    [Fact]
    public void A_remote_cohort_is_activated_reported_and_kept_across_starts()
    {
        using var game = TestGame.InMenu(WithRemoteConfig(Unsteered));
        Assert.Equal("unsteered", ActiveCohort(game));

        // With the remote answer gone, the cohort after the restart can come only from what the
        // first start saved.
        File.Delete(game.Folder.PathOf(LocalRemoteConfigSdk.FileName));
        game.Restart();

        Assert.Equal("unsteered", ActiveCohort(game));
        Assert.Equal("Unsteered", (string?)Assert.Single(game.Events(SdkName.DevToDev, "get_cohort"))["cohort"]);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("{}", "no_cohort waiting", 0)]
    [InlineData("""{ "cohort": "unheard-of" }""", "no_cohort waiting", 0)]
    [InlineData("{ cohort", "enroll error FRB_Error", 4)]
    [InlineData("[]", "enroll error FRB_Error", 4)]
    public void Without_a_usable_answer_the_default_cohort_stays(string file, string error, float secondsWaited)
    {
        using var game = TestGame.Start(WithRemoteConfig(file));

        game.WaitUntil(() => Status(game) == ABStatuses.NoCohortFirstSession);

        // An answer that can be read but names no known cohort settles the matter at once. One
        // that cannot be read holds the boot for the full 4 seconds.
        Assert.InRange(Time.UnscaledElapsed, secondsWaited - 0.1, secondsWaited + 0.2);
        game.AssertLogged(error);
        Assert.Equal("control", ActiveCohort(game.WaitForBoot()));
    }

    [Fact]
    public void A_silent_fetch_holds_the_boot_up_to_the_limit_and_its_late_answer_changes_nothing()
    {
        using var game = TestGame.Start(WithRemoteConfig(Unsteered).WithSdks(sdk => sdk.Delay = 5, SdkName.RemoteConfig));

        // Just short of the limit of 4 seconds nothing is decided yet. The answer comes at 5,
        // after the boot has gone on, and the wait of 8 below leaves time for it to do harm.
        Assert.Equal(ABStatuses.Undefined, Status(game.Wait(3.9f)));
        game.WaitForBoot().Wait(8);

        Assert.Equal(ABStatuses.NoCohortFirstSession, Status(game));
        Assert.Equal("control", ActiveCohort(game));
    }

    [Fact]
    public void An_answer_ahead_of_the_wait_continues_the_boot_once_and_keeps_its_cohort()
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false });
        var manager = game.Resolve<IABTestingManager>();
        var continued = 0;

        manager.PrepareToWaitIfNeed(() => continued++);
        // The answer arrives after the wait is prepared but before it runs, so it must be
        // remembered until then.
        game.Resolve<ABTestingEvents>().OnSuccessEnrollToTest("unsteered");
        manager.RunWaitCohort();
        // Longer than the limit of 4 seconds, so a timeout that was still running would continue
        // the boot a second time.
        game.Wait(5);

        Assert.Equal(1, continued);
        Assert.Equal(ABStatuses.AlreadyInTest, Status(game));
        Assert.Equal("unsteered", ActiveCohort(game));
    }

    [Theory]
    [InlineData(true, ABStatuses.NoCohortFirstSession, null)]
    [InlineData(false, ABStatuses.AlreadyInTest, "unsteered")]
    public void A_decision_that_fails_half_way_is_still_taken_once_and_the_boot_goes_on(
        bool failsBeforeStoring, ABStatuses status, string? cohort)
    {
        using var game = TestGame.Start(new GameSetup { HasConsent = false });
        // A separate set of events keeps the game's own listeners out, while the store writes
        // through to the game's storage, where Status reads the outcome.
        var (events, store) = (new ABTestingEvents(), new FlakyStore(game.Resolve<IKeyValueStorageProvider>()));
        var manager = new ABTestingManager(
            game.Resolve<CohortsSettings>(), events, failsBeforeStoring ? store : store.Inner, game.Resolve<IRoutineRunner>());
        var (continued, noCohort) = (0, 0);
        events.FirstSessionNoCohort += () => noCohort++;
        // The assertion serves as a listener that throws, in the second case only. By then the
        // status and cohort are stored, so they stay; in the first case the failed write leaves
        // the player without a cohort.
        events.CohortReceivedSuccessful += _ => Assert.True(failsBeforeStoring, "a listener fails");

        manager.PrepareToWaitIfNeed(() => continued++);
        events.OnSuccessEnrollToTest("unsteered");
        manager.RunWaitCohort();

        game.AssertLogged("ABTestingManager:WaitCohortRoutine: exc");
        Assert.Equal((1, status, cohort), (continued, Status(game), manager.ActiveCohort));
        Assert.Equal(failsBeforeStoring ? 1 : 0, noCohort);
        // The decision counts as taken in spite of the exception, so the next start would not wait
        // for it again.
        Assert.False(manager.NeedWaitABTestCohort(needActivateCohort: false));
    }

    private static GameSetup WithRemoteConfig(string text) => new() { Files = { [LocalRemoteConfigSdk.FileName] = text } };

    private static string? ActiveCohort(TestGame game) => game.Resolve<ICohortsSettingsProvider>().ActiveCohort?.CohortName;

    private static ABStatuses Status(TestGame game) =>
        (ABStatuses)game.Resolve<IKeyValueStorageProvider>().GetKey(ABTestingConst.AB_TEST_STATUS, 0);

    /// <summary>Fails the first write of the A/B status, as a full disk would.</summary>
    private sealed class FlakyStore(IKeyValueStorageProvider inner) : StoreDecorator(inner)
    {
        private bool _hasFailed;

        public override void SetKey(string keyName, int param)
        {
            // Only the first write of the status fails. The later one must pass, because it
            // records the fallback that the test reads.
            if (keyName == ABTestingConst.AB_TEST_STATUS && !_hasFailed)
            {
                _hasFailed = true;
                throw new IOException("No space left on device");
            }

            base.SetKey(keyName, param);
        }
    }
}
