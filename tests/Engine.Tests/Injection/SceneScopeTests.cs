/*
 * Runs whole scenes and application containers to check when services and components are created,
 * injected, ticked and disposed. Services and actors append lines to the shared story list, and
 * the tests compare it with the expected order. The Scope helper builds an object whose container
 * binds that list, a place name and some services, and an Actor's place tells which container
 * injected it. Frames must be run for ticks to appear, and disposal shows up as end lines.
 */
namespace Moxtel.Engine.Tests;

public sealed class SceneScopeTests
{
    private readonly List<string> story = [];

    [Fact]
    public void Services_start_before_components_tick_around_them_and_end_in_reverse()
    {
        var assets = new AssetCatalog();
        // The actor stands beside the scope, not under it, and is still injected from it.
        assets.Add("Scenes/First", new SceneTemplate(() => [Scope("app", "a", "b"), new SceneObject("Actor").With(new Actor())]));
        using var engine = new EngineDriver(assets);

        Scenes.Open("First");
        engine.Frame();
        // Disposing the application ends its services, in the reverse of their starting order.
        engine.Application.Dispose();

        Assert.Equal(
            "created in app, start a, start b, tick a, tick b, frame, late a, late b, end b, end a", string.Join(", ", story));
    }

    [Fact]
    public void A_later_scene_and_a_template_with_a_scope_add_to_the_application_and_take_their_services_with_them()
    {
        var assets = new AssetCatalog();
        assets.Add("Scenes/Level", new SceneTemplate(() => [Scope("scene"), new SceneObject("Actor").With(new Actor())]));
        using var engine = new EngineDriver(assets);
        // This string belongs to the application's container. The scopes bind their own, so each
        // actor reports the nearest place.
        var app = engine.StartServices(container => container.BindObject("app"));
        var level = new Template<SceneObject>(
            "Level", () => Scope("level", "a").WithChildren(new SceneObject("A").With(new Actor())));

        var scene = Scenes.Open("Level");
        var copy = app.Instantiate(level);
        // A scene's container resolves what it lacks from the application's.
        Assert.Same(app.Get<SignalBus>(), scene.Roots[0].Get<SceneScope>().Container.Get<SignalBus>());
        // The strings bound by the scene and the template stay in their own containers.
        Assert.Equal("app", app.Get<string>());
        // Destroying takes effect later: service a still ticks once before it ends, and the second
        // frame adds nothing for it.
        copy.Destroy();
        engine.Frames(2);

        Assert.Equal(
            ["created in scene", "created in level", "start a", "tick a", "late a", "end a"],
            story.Where(line => line != "frame"));
    }

    [Fact]
    public void Components_can_be_services_and_are_injected_once_before_they_wake()
    {
        var assets = new AssetCatalog();
        assets.Add("Actor", new Template<SceneObject>("Actor", () => new SceneObject("Actor").With(new Actor())));
        using var engine = new EngineDriver(assets);

        var app = engine.StartServices(container =>
        {
            container.BindObject(story);
            container.BindObject("app");
            // One actor is put on an object made for it, the other comes from the catalog's
            // template. Being eager, both exist before any frame runs.
            container.Bind<Actor>().OnOwnObject().Eager();
            container.Bind<Actor>().FromTemplate("Actor").Eager();
        });

        Assert.Equal(["created in app", "created in app"], story);
        // A component made from a template could be injected once as part of its object and again
        // as a service, so the count must stay at one.
        Assert.All(app.GetAll<Actor>(), actor => Assert.Equal(1, actor.Injections));
    }

    [Fact]
    public void A_failing_service_does_not_stop_the_others_and_ticking_allocates_nothing()
    {
        using var engine = new EngineDriver();
        var counter = new Counter();
        var app = engine.StartServices(container =>
        {
            container.Bind<Broken>().UnderInterfaces();
            container.BindObject(counter).Under<IStartupService>();
        });
        // The counter is already bound as a startup service and is added again by hand, yet Starts
        // ends at 1.
        app.Get<ServiceLifecycle>().Add(counter);

        // Read before any frame runs: the failure was logged during startup and did not reach the
        // caller.
        Assert.Single(engine.Log.TakeErrors());
        Assert.Equal(0, engine.BytesAllocatedBy(frames: 10));
        Assert.Equal((1, 20), (counter.Starts, counter.Ticks));
    }

    /// <summary>
    /// Given supplies each service's name because the container's own string is the place, and
    /// arguments go ahead of bindings. The story list is resolved by type.
    /// </summary>
    private SceneObject Scope(string place, params string[] services) =>
        new SceneObject("Scope").With(new SceneScope(), new InlineInstaller(container =>
        {
            container.BindObject(story);
            container.BindObject(place);
            foreach (var name in services)
                container.Bind<Service>().UnderInterfaces().Given(name);
        }));

    private sealed class Service(List<string> story, string name) : IStartupService, IFrameService, ILateFrameService, IDisposable
    {
        public void Initialize() => story.Add($"start {name}");

        public void Tick() => story.Add($"tick {name}");

        public void LateTick() => story.Add($"late {name}");

        public void Dispose() => story.Add($"end {name}");
    }

    private sealed class Actor : Component
    {
        public int Injections { get; private set; }

        [Inject] private List<string> Story { get; set; } = null!;
        [Inject] private string Place { get; set; } = null!;

        /// <summary>
        /// Uses injected properties, so it would fail on null if injection came after creation.
        /// </summary>
        protected override void OnCreated() => Story.Add($"created in {Place}");

        protected override void OnFrame() => Story.Add("frame");

        /// <summary>
        /// Called once for each injection, which makes a repeated one visible.
        /// </summary>
        [Inject]
        private void Count() => Injections++;
    }

    private sealed class Broken : IStartupService
    {
        public void Initialize() => throw new InvalidOperationException("broken");
    }

    private sealed class Counter : IStartupService, IFrameService
    {
        public int Starts { get; private set; }
        public int Ticks { get; private set; }

        public void Initialize() => Starts++;

        public void Tick() => Ticks++;
    }
}
