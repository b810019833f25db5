/*
 * Tests a pool that keeps separate items for each id, using coins and gems built from one
 * template. Settings holds the rows, Factory turns an id into an item through its row, and Shelf
 * creates a pool per id and remembers it so that Counts can look inside. Coin deliberately has two
 * rows, and Brick has none. The constructor initializes the shelf, so the pools exist before a
 * test starts.
 */
using Moxtel.Tools.Pool;

namespace Moxtel.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Declared before shelf, since fields are initialized in order and the pools create scene
    /// objects, for which the engine should be running.
    /// </summary>
    private readonly EngineDriver engine = new();
    private readonly Shelf shelf = new(new Settings
    {
        Settings =
        [
            new(Template, Kind.Coin, new PoolSettings(InitialSize: 5)),
            new(Template, Kind.Gem, new PoolSettings(InitialSize: 1)),
            new(Template, Kind.Coin, new PoolSettings(InitialSize: 9)),
        ],
    });

    public PoolTests() => shelf.Initialize();

    private enum Kind
    {
        Coin,
        Gem,
        Brick,
    }

    private static Template<Pickup> Template { get; } = new("Pickup", () => new SceneObject("Pickup").With(new Pickup()).Get<Pickup>());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Copies_keep_the_first_row_of_an_id()
    {
        // The coin row with 9 goes and the earlier one with 5 stays, along with the single gem
        // row.
        shelf.Settings.RemoveCopies();

        Assert.Equal([(Kind.Coin, 5), (Kind.Gem, 1)], shelf.Settings.Settings.Select(row => (row.Id, row.PoolSizing.InitialSize)));
    }

    [Fact]
    public void A_given_back_item_is_handed_out_again_and_set_up_afresh()
    {
        // The gem pool starts with one item, so the second Spawn has to make another.
        var (first, second) = (shelf.Spawn(Kind.Gem, new(1)), shelf.Spawn(Kind.Gem, new(2)));
        Assert.NotSame(first, second);

        shelf.Despawn(Kind.Gem, first);
        Assert.False(first.SceneObject.IsActive);
        var third = shelf.Spawn(Kind.Gem, new(3));

        Assert.Same(first, third);
        // Reinitialize runs at each Spawn, so the reused item has seen 1 and 3, while the 2 went
        // to the other one.
        Assert.Equal([1, 3], first.Values);
        Assert.True(third.SceneObject.IsActive);
        shelf.Despawn(Kind.Gem, third);
        // The item is already back; accepting it twice would let two later callers receive the
        // same object.
        Assert.Throws<InvalidOperationException>(() => shelf.Despawn(Kind.Gem, third));
    }

    [Fact]
    public void Filling_and_clearing_change_only_the_waiting_items()
    {
        var held = shelf.Spawn(Kind.Coin, new(1));

        shelf.FillPool(Kind.Coin, 2);
        // The 10 waiting are the 9 of the later Coin row, less the one held, plus the two filled
        // in.
        Assert.Equal((10, 1), shelf.Counts(Kind.Coin));
        shelf.ClearAllExcept([Kind.Gem, Kind.Coin]);
        Assert.Equal((10, 1), shelf.Counts(Kind.Coin));
        shelf.ClearAllExcept([]);
        // With no id excepted, the waiting items of both pools go, but the held coin still counts
        // as active.
        Assert.Equal([(0, 1), (0, 0)], [shelf.Counts(Kind.Coin), shelf.Counts(Kind.Gem)]);

        Assert.True(held.SceneObject.IsActive);
    }

    [Fact]
    public void An_id_without_a_pool_or_a_row_is_refused()
    {
        // Spawn fails on the missing pool, the other two on the missing row, which is why the
        // exception types differ.
        Assert.Throws<KeyNotFoundException>(() => shelf.Spawn(Kind.Brick, new(1)));
        Assert.Throws<InvalidOperationException>(() => shelf.FillPool(Kind.Brick, 1));
        Assert.Throws<InvalidOperationException>(() => shelf.Settings.GetTemplate(Kind.Brick));
    }

    private sealed record Info(int Value) : IReinitializingInfo;

    private sealed class Pickup : CustomPoolable<Info>
    {
        /// <summary>
        /// Never cleared, so it shows how often an item was handed out and with which values.
        /// </summary>
        public List<int> Values { get; } = [];

        public override void Reinitialize(Info info) => Values.Add(info.Value);
    }

    private sealed class Settings : UniversalPoolSettings<Pickup, Kind, Info>;

    private sealed class Factory(Settings settings) : IFactory<Kind, Pickup>
    {
        public Pickup Create(Kind source) => settings.GetTemplate(source).Instantiate();
    }

    /// <summary>Makes each id's pool from the id's own row, through a proxy that always builds that id.</summary>
    private sealed class Shelf(Settings settings) : UniversalPool<Kind, Pickup, Info, Settings>(new Container(), new Factory(settings), settings)
    {
        private readonly Dictionary<Kind, CustomComponentPool> made = [];

        public Settings Settings => PoolSettings;

        public (int Inactive, int Active) Counts(Kind id) => (made[id].NumInactive, made[id].NumActive);

        protected override CustomComponentPool CreatePool(Kind id)
        {
            // The pool calls Create without an argument, so the proxy fixes the id for it. Passing
            // the wrong id would fill this pool with another kind's items.
            var proxy = new FactoryProxy<Pickup>(id, Factory);
            // The assignment also yields the new pool, so Counts reads the very object the base
            // class uses. A second call for an id replaces its entry.
            return made[id] = new CustomComponentPool(proxy.Create, PoolSettings.GetPoolSettings(id));
        }
    }
}
