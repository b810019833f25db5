/*
 * Loads, activates and unloads scenes from a small catalog. Loading and unloading return tasks
 * that finish in an engine frame, so the tests look before and after one.
 */
namespace Moxtel.Engine.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Unloading_a_scene_takes_its_objects_but_not_those_kept_across_scenes()
    {
        var assets = new AssetCatalog();
        // Catalogued under "Scenes/", though the calls below use the bare name.
        assets.Add("Scenes/First", new SceneTemplate(() => []));
        assets.Add("Scenes/Second", new SceneTemplate(() => [new SceneObject("Authored").With(new Idle())]));
        using var engine = new EngineDriver(assets);
        var first = Scenes.Open("First");

        var loading = Scenes.LoadAdditive("Second");
        Assert.Null(Scenes.FindFirst<Idle>());
        engine.Frame();
        Assert.True(loading.IsCompletedSuccessfully);
        Scenes.Active = Scenes.Find("Second")!;
        // Spawned objects join the active scene, which is why it is switched first.
        var spawned = engine.Spawn(new Idle());
        var kept = engine.Spawn(new Idle());
        kept.SceneObject.KeepAcrossScenes();
        Assert.Equal("Second", spawned.SceneObject.Scene?.Name);

        Scenes.Unload(Scenes.Active).Detach();
        engine.Frame();

        // Both the authored and the spawned component are gone, and the first scene becomes active
        // again by itself.
        Assert.Equal([kept], Scenes.FindAll<Idle>());
        Assert.False(spawned.IsAlive);
        Assert.Same(first, Scenes.Active);
    }

    [Fact]
    public void Loading_an_unknown_scene_fails_its_task()
    {
        using var engine = new EngineDriver();

        var loading = Scenes.LoadAdditive("Nowhere");
        engine.Frame();

        // The failure arrives through the task; the call itself does not throw.
        Assert.Contains("Nowhere", loading.Exception?.Message);
        Assert.Empty(Scenes.Loaded);
    }
}
