/*
 * Exercises a component pool's growth, limits and return of copies. The Pool helper builds each
 * pool with a factory that puts a new Marker on its own object under the shelf, so the shelf's
 * children show which copies are in use. Active children are those handed out, and the rest are
 * waiting.
 */
namespace Moxtel.Engine.Tests;

public sealed class ComponentPoolTests : IDisposable
{
    private readonly EngineDriver engine = new();
    /// <summary>
    /// Field initializers run in order, so the engine above exists before this object is spawned.
    /// </summary>
    private readonly Transform shelf = new SceneObject("Shelf").Spawn().Transform;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// From one copy, doubling goes 1, 2, 4, 8 and so has made eight by the fifth spawn, while
    /// single growth has made five.
    /// </summary>
    [Theory]
    [InlineData(PoolGrowth.OneAtATime, 5)]
    [InlineData(PoolGrowth.Double, 8)]
    public void A_pool_that_runs_out_grows_by_its_rule_up_to_its_maximum(PoolGrowth growth, int madeForFiveSpawns)
    {
        var pool = Pool(new PoolSettings(InitialSize: 1, MaxSize: 8, growth));

        for (var i = 0; i < 5; i++)
            pool.Spawn();

        Assert.Equal(madeForFiveSpawns, pool.NumTotal);
        Assert.Equal(5, pool.NumActive);
        Assert.Equal(5, shelf.Children.Count(child => child.SceneObject.IsActiveSelf));
        for (var i = 5; i < 8; i++)
            pool.Spawn();
        Assert.Throws<InvalidOperationException>(() => pool.Spawn());
    }

    [Fact]
    public void A_pool_that_may_not_grow_keeps_its_size()
    {
        var pool = Pool(new PoolSettings(InitialSize: 2, Growth: PoolGrowth.Disabled));
        pool.Spawn();

        Assert.Throws<InvalidOperationException>(() => pool.Resize(3));
        // One copy is out and one is waiting. The next Spawn succeeds, so the size given to Resize
        // does not count copies that are out.
        pool.Resize(1);
        pool.Spawn();
        Assert.Throws<InvalidOperationException>(() => pool.Spawn());
        // A negative size is refused even where growth is allowed.
        Assert.Throws<ArgumentOutOfRangeException>(() => Pool(new PoolSettings()).Resize(-1));
    }

    [Fact]
    public void A_given_back_copy_returns_under_its_parent()
    {
        var pool = Pool(new PoolSettings(InitialSize: 1));
        var item = pool.Spawn();
        item.Transform.SetParent(null);

        pool.Despawn(item);

        Assert.Same(shelf, item.Transform.Parent);
        Assert.False(item.SceneObject.IsActiveSelf);
        // Giving a copy back twice throws, so it cannot be handed to two users.
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(item));
    }

    private ComponentPool<Marker> Pool(PoolSettings settings) => new(() =>
    {
        var marker = new Marker();
        new SceneObject("Copy").With(marker).Spawn().Transform.SetParent(shelf);
        return marker;
    }, settings);

    private sealed class Marker : Component;
}
