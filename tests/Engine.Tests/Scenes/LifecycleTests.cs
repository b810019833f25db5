/*
 * Pins down the order in which components are authored, created, enabled, started, run and
 * destroyed. Probes write their hooks into one shared list, and a test compares that list with the
 * expected sequence. Spawning and activating wake a component at once, whereas starting and
 * destroying wait for a frame, so where a test calls the engine's frame is part of what it checks.
 * Frames of zero seconds keep fixed steps out of the list.
 */
namespace Moxtel.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly EngineDriver engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_tree_is_authored_injected_woken_and_destroyed_in_order()
    {
        var template = new Template<Probe>("Pair", () => Probe.OnNewObject("a", calls).WithChildren(Probe.OnNewObject("b", calls)));

        var root = template.Instantiate(beforeWaking: _ => calls.Add("injected"));
        root.SceneObject.Destroy();
        // Destroying only marks the object. It lives through the coming frame, whose hooks
        // therefore still appear in the list.
        Assert.True(root.IsAlive);
        // Exactly one fixed step long, so that "fixed" appears once for each probe.
        engine.Frame(Clock.FixedStep);

        Assert.False(root.IsAlive);
        Assert.Empty(Scenes.Roots);
        // Created and enabled come in pairs, one component after the other, while each later stage
        // passes over the whole tree before the next begins.
        Assert.Equal(
            "a.authored b.authored injected a.created a.enabled b.created b.enabled a.started b.started a.fixed b.fixed "
            + "a.frame b.frame a.late b.late a.disabled b.disabled a.destroyed b.destroyed",
            string.Join(' ', calls));
    }

    [Fact]
    public void An_inactive_branch_wakes_when_first_activated_and_starts_only_once()
    {
        // Authoring does not wait for activation, so "b.authored" comes first although the branch
        // is inactive.
        var child = Probe.OnNewObject("b", calls).Inactive();
        var parent = new SceneObject("a").WithChildren(child).Spawn();
        engine.Frame(0);
        child.SetActive(true);
        engine.Frame(0);
        parent.SetActive(false);
        engine.Frame(0);
        parent.SetActive(true);
        engine.Frame(0);

        // Activating again gives "enabled" but neither "created" nor "started" a second time.
        Assert.Equal(
            "b.authored b.created b.enabled b.started b.frame b.late b.disabled b.enabled b.frame b.late", string.Join(' ', calls));
    }

    [Fact]
    public void What_is_spawned_during_a_frame_starts_before_that_frame_ends()
    {
        engine.Spawn(new Probe("a", [], (probe, hook) =>
        {
            // The callback runs for each hook of the probe, so the others have to be let go here.
            if (hook != "frame")
                return;

            engine.Spawn(new Probe("b", calls));
            probe.Enabled = false;
        }));

        engine.Frame(0);

        // There is no "b.frame": b came during that pass, yet was started in time for the late
        // one.
        Assert.Equal("b.authored b.created b.enabled b.started b.late", string.Join(' ', calls));
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        // The assertion serves as the failure: it throws in the frame hook and passes in the
        // others. This probe is spawned first, so b's frame hook shows that the loop went on.
        engine.Spawn(new Probe("a", [], (_, hook) => Assert.NotEqual("frame", hook)));
        engine.Spawn(new Probe("b", calls));

        engine.Frame(0);

        Assert.Single(engine.Log.TakeErrors());
        Assert.Contains("b.frame", calls);
    }

    [Fact]
    public void A_failed_injection_leaves_nothing_behind()
    {
        var probe = Probe.OnNewObject("a", calls);

        Assert.Throws<KeyNotFoundException>(() => probe.SceneObject.Spawn(beforeWaking: _ => throw new KeyNotFoundException()));

        Assert.Empty(Scenes.Roots);
        // The probe was never created, so it must not hear that it is destroyed either.
        Assert.Equal(["a.authored"], calls);
    }

    [Fact]
    public void A_prototype_is_authored_but_never_wakes()
    {
        var template = new Template<SceneObject>("One", () => Probe.OnNewObject("a", calls).SceneObject).As<Probe>();

        // Reading the prototype twice must build it once, which the single "a.authored" below
        // confirms too.
        Assert.Same(template.Prototype, template.Prototype);
        engine.Frame();

        Assert.Equal(["a.authored"], calls);
    }

    [Fact]
    public void A_component_can_go_without_its_object_and_an_object_after_a_delay()
    {
        var probe = engine.Spawn(new Probe("a", calls));
        var sceneObject = probe.SceneObject;
        probe.WhenDestroyed(() => calls.Add("cleaned"));
        probe.Destroy();
        sceneObject.Destroy(delay: 1);

        engine.Run(0.9f);
        // The clean-up runs after the component's own "destroyed" hook.
        Assert.Equal(["a.disabled", "a.destroyed", "cleaned"], calls[^3..]);
        Assert.Empty(sceneObject.Components);
        Assert.True(sceneObject.IsAlive);

        // Together the two runs make up the delay of 1; after 0.9 the object still had to be
        // alive.
        engine.Run(0.1f);
        Assert.False(sceneObject.IsAlive);
    }

    [Fact]
    public void Quitting_pauses_first_and_the_next_application_starts_fresh()
    {
        var local = new AppLocal<int>(() => 0) { Value = 7 };
        engine.Spawn(new Probe("a", calls));
        engine.Application.PauseChanged += paused => calls.Add($"paused {paused}");
        engine.Application.Quitting += () => calls.Add("quitting");
        Clock.TimeScale = 0;

        // The class disposes of the engine again after the test, so disposing twice has to be
        // harmless.
        engine.Dispose();

        Assert.Equal(["paused True", "quitting", "a.disabled", "a.destroyed"], calls[^4..]);
        using var next = new EngineDriver();
        // The local value is made anew by its factory, 0 instead of 7, and the time scale is back
        // at 1 instead of the 0 set above.
        Assert.Equal((0, 1f), (local.Value, Clock.TimeScale));
    }

    [Fact]
    public void A_frame_of_ten_thousand_idle_objects_allocates_nothing()
    {
        // Half of the objects have no hooks; the other half turn their transform, so that changes
        // to transforms are measured as well.
        for (var i = 0; i < 10_000; i++)
            engine.Spawn<Component>(i % 2 == 0 ? new Idle() : new Spinner());

        Assert.Equal(0, engine.BytesAllocatedBy(frames: 10));
    }

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.Rotate(Vector3.Up, 1);
    }
}
