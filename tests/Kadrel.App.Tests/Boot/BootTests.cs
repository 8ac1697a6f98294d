/*
 * Runs the game in a test harness and checks its start: the loading bar, the outside services, the
 * language, a restart, the refusal of a second copy and the end of the first launch. Each test
 * builds its own TestGame, either before the boot has run or already in the menu, drives it by
 * steps, waits or restarts, and reads the outcome from the game and its resolved services.
 */
using Kadrel.App.Boot;
using Kadrel.App.Boot.Loader;
using Kadrel.App.Boot.States;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Storage;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.App.Tests.Boot;

public sealed class BootTests
{
    [Fact]
    public void The_bar_fills_for_a_second_and_a_half_and_never_moves_back()
    {
        using var game = TestGame.Start();
        var loader = game.Resolve<LoaderViewController>();
        // Both handlers write to this one list, so the final check covers their order too. They
        // subscribe before the first step, so as to miss nothing.
        List<string> events = [];
        game.Resolve<IGlobalEvents>().SceneWasLoaded += events.Add;
        game.Resolve<IGlobalEvents>().ApplicationWasStarted += () => events.Add("started");

        List<float> fills = [.. Enumerable.Range(0, 2 * TestGame.FramesPerSecond).Select(_ => StepAndRead())];

        // Index 44 is read after 45 steps and index 89 after 90: twice the steps give twice the
        // fill.
        Assert.Equal(0.375, fills[44], 0.01);
        Assert.Equal(0.75, fills[89], 0.01);
        Assert.Equal(1, fills[^1]);
        // Sorting leaves the list as it is only if no value is below the one before it.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal([SceneNames.MENU_SCENE, "started"], events);
        Assert.False(game.Sees("LoaderContent"));

        float StepAndRead()
        {
            game.Step();
            return loader.Progress;
        }
    }

    [Fact]
    public void Services_start_one_a_frame_and_only_once()
    {
        var (first, second) = (new ServiceSpy(), new ServiceSpy());
        using var game = TestGame.InMenu(new GameSetup
        {
            Rebind = bindings =>
            {
                bindings.Instance(first);
                bindings.Instance(second);
            },
        });

        // The boot has already started the services, so this call is the second one and must be
        // refused.
        Assert.False(game.Resolve<CustomServicesRunner>().RunServices());
        game.Wait(1);

        // A single entry shows that the refused call did not reach the service.
        Assert.Equal([nameof(ConsentAcceptType.AlreadyAccepted)], first.Heard);
        Assert.Equal(first.StartFrame + 1, second.StartFrame);
        Assert.Contains("[ZVK]:Loading: Already running. Call was ignored", game.Warnings);
    }

    [Fact]
    public void The_first_language_is_the_systems_and_then_the_saved_one_holds()
    {
        using var game = TestGame.InMenu(new GameSetup { Language = "pt-PT" });
        Assert.Equal("pt-BR", Translation.Code);

        // The system's language changes between the runs, so pt-BR can only come from the saved
        // choice.
        game.Device.Language = "ru";
        game.Restart();

        Assert.Equal("pt-BR", Translation.Code);
    }

    [Fact]
    public void A_restart_keeps_nothing_of_the_run_before()
    {
        using var game = TestGame.InMenu();
        var container = game.Stage.Scenes.Current!.Container;
        container.RegisterType<GlobalEvents>();
        Assert.NotNull(container.TryResolveFromProjectContainerWhenRegistered<GlobalEvents>());
        // The scale is static and could outlast the run; the restart must reach the menu all the
        // same.
        Time.Scale = 0;

        game.Restart();

        Assert.Equal(SceneNames.MENU_SCENE, game.Scene);
        // The current scene is looked up again, because the container above belongs to the run
        // before.
        Assert.Null(game.Stage.Scenes.Current!.Container.TryResolveFromProjectContainerWhenRegistered<GlobalEvents>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
        using var game = TestGame.InMenu();

        Assert.Throws<DataFolderException>(() => new KadrelGame(new GameHost(game.Folder, game.Device, game.Clock, 0)));

        // The refused copy must not have disturbed the first, which can still restart on its
        // folder.
        game.Restart();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_launch_ending_opens_a_free_classic_match()
    {
        using var game = TestGame.InMenu();

        // Enters the state directly, without playing the first launch through.
        game.Resolve<IGameStateMachine>().Enter<FirstLaunchState>();
        game.WaitForScene(SceneNames.GAME_SCENE);

        Assert.True(game.Resolve<IMatchmaker>().CurrentMatch is { IsTutorialMatch: true, Bet: 0, GameMode: GameMode.Classic });

        // That match is played in no city, which the header above the table reports.
        Assert.Contains("not exist in config", Assert.Single(game.Errors));
    }
}
