/*
 * Checks the order in which scenes, nodes and services come to life and end, and which nodes get
 * updates. Probe nodes and a Service write each step into the shared Trace list, which the
 * container hands to them, and the tests compare that list after a load or a frame. A second
 * Service is bound for the whole project, so scene-level endings can be told apart from
 * project-level ones.
 */
using Kadrel.Engine.Injection;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Tests.Scenes;

public sealed class LifeCycleTests : StageFixture
{
    [Fact]
    public void A_scene_is_injected_created_initialized_and_started_in_that_order_and_hidden_nodes_too()
    {
        // Drops what was recorded before this load.
        Trace.Clear();

        Load(() => new TracedScene { new Probe("a"), new Probe("hidden") { Active = false } });

        // Injection finishes for the whole tree before any node is created. The hidden node is
        // created and started too, but it is not enabled.
        Assert.Equal(
            ["a injected", "hidden injected", "a created", "a enabled", "hidden created", "scene initialized", "a started", "hidden started"],
            Trace);
    }

    [Fact]
    public void A_load_ends_the_old_scene_and_its_services_but_not_what_was_kept()
    {
        var kept = new Probe("kept");
        Load(() => new TracedScene { new Probe("a"), kept });
        // Takes the node out of the scene's fate before the next load ends it.
        kept.KeepAcrossScenes();
        Trace.Clear();

        Load(() => new Scene("Empty"));

        // Nodes go before the services they may use. Neither the kept node nor the project's
        // service shows up.
        Assert.Equal(["a disabled", "a destroyed", "scene disposed"], Trace);
        Assert.False(kept.IsDestroyed);
    }

    [Fact]
    public void An_ended_scene_and_what_its_container_held_can_be_collected()
    {
        var ended = new List<WeakReference>();
        for (var i = 0; i < 3; i++)
        {
            // The payload is a local of this lambda, so the test method itself holds no reference
            // that would keep it alive.
            Load(() =>
            {
                var payload = new object();
                ended.Add(new WeakReference(payload));
                return new KeyedScene(payload);
            });
        }

        // The third scene must be replaced as well, or it would still hold its payload.
        Load(() => new Scene("Empty"));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers outlive the first collection, so a second one is needed once
        // those have run.
        GC.Collect();

        Assert.DoesNotContain(ended, reference => reference.IsAlive);
    }

    [Fact]
    public void A_gradual_load_reports_progress_before_it_switches()
    {
        Stage.Scenes.Register("Next", () => new Scene("Next"));
        var load = Stage.Scenes.LoadAsync("Next");

        Run(Frame);
        // The first frame stops at 0.9 with the old scene still current; the switch happens in the
        // second.
        Assert.Equal((0.9f, false, "First"), (load.Progress, load.IsDone, Stage.Scenes.Current!.Name));

        Run(Frame);
        Assert.Equal((true, "Next"), (load.IsDone, Stage.Scenes.Current.Name));
    }

    [Fact]
    public void A_failing_update_is_logged_and_the_frame_goes_on()
    {
        Canvas.Add(new Probe("faulty") { Updated = () => throw new InvalidOperationException("boom") });
        var updates = 0;
        Canvas.Add(new Probe("sound") { Updated = () => updates++ });

        Run(Frame);

        // The node added after the faulty one still gets its update, and the exception turns into
        // exactly one logged error.
        Assert.Equal(1, updates);
        Assert.Contains("boom", Assert.Single(Errors));
    }

    [Fact]
    public void Invisible_nodes_keep_running_while_inactive_held_and_backgrounded_ones_do_not()
    {
        var updates = 0;
        var parent = Canvas.Add(new Node { new Probe("a") { Updated = () => updates++ } });
        // Resets the count, applies the change and runs one frame. Changes stay in force between
        // calls: the parent remains invisible in all the later checks, which the ones expecting 1
        // rely on.
        int UpdatesAfter(Action change)
        {
            updates = 0;
            change();
            Run(Frame);
            return updates;
        }

        Assert.Equal(1, UpdatesAfter(() => parent.Visible = false));
        // Holding everything but an unrelated node stops the probe until the release below.
        Assert.Equal(0, UpdatesAfter(() => Stage.HoldAllBut(Canvas.Add(new Node()))));
        Assert.Equal(1, UpdatesAfter(Stage.Release));
        Assert.Equal(0, UpdatesAfter(() => Stage.SetFocus(false)));
        Assert.Equal(1, UpdatesAfter(() => Stage.SetFocus(true)));
        Assert.Equal(0, UpdatesAfter(() => parent.Active = false));
    }

    protected override void InstallProject(Bindings bindings)
    {
        base.InstallProject(bindings);
        // With supplies the name; the trace list comes from the container.
        bindings.Single<Service>().With("project");
    }

    private sealed class TracedScene() : Scene("Traced")
    {
        protected override void InstallBindings(Bindings bindings) => bindings.Single<Service>().With("scene");
    }

    // Its eager single holds the payload, as a view holds what it was made with.
    private sealed class KeyedScene(object payload) : Scene("Keyed")
    {
        protected override void InstallBindings(Bindings bindings)
        {
            // Service has no parameter for the payload, so the binding is what holds it. Eager
            // creates the service without anyone asking for it.
            bindings.Single<Service>().With("keyed", payload).Eager();
        }
    }

    private sealed class Service(string name, List<string> trace) : IInitializable, IDisposable
    {
        public void Initialize() => trace.Add($"{name} initialized");

        public void Dispose() => trace.Add($"{name} disposed");
    }

    private sealed class Probe(string name) : Node(name)
    {
        /// <summary>
        /// Set by Construct, so injection has to come before the hooks below, which use it without
        /// a null check.
        /// </summary>
        private List<string> _trace = null!;

        public Action? Updated { get; init; }

        /// <summary>
        /// Nothing here calls this: the container finds it and passes in the list.
        /// </summary>
        public void Construct(List<string> trace) => (_trace = trace).Add($"{Name} injected");

        protected override void OnCreated() => _trace.Add($"{Name} created");

        protected override void OnEnabled() => _trace.Add($"{Name} enabled");

        protected override void OnStart() => _trace.Add($"{Name} started");

        protected override void OnUpdate() => Updated?.Invoke();

        protected override void OnDisabled() => _trace.Add($"{Name} disabled");

        protected override void OnDestroyed() => _trace.Add($"{Name} destroyed");
    }
}
