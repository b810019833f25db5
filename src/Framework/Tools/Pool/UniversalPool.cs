namespace Moxtel.Tools.Pool;

/// <summary>
/// One pool per id of its settings, registered when the container starts its services. A derived service decides how
/// the pool of an id is made.
/// </summary>
public abstract class UniversalPool<TId, TPoolable, TInfo, TSettings>(
    Container container, IFactory<TId, TPoolable> factory, TSettings poolSettings) : IStartupService
    where TId : struct
    where TPoolable : CustomPoolable<TInfo>
    where TInfo : IReinitializingInfo
    where TSettings : UniversalPoolSettings<TPoolable, TId, TInfo>
{
    private readonly Dictionary<TId, CustomComponentPool> pools = [];

    protected Container Container { get; } = container;
    protected IFactory<TId, TPoolable> Factory { get; } = factory;
    protected TSettings PoolSettings { get; } = poolSettings;

    public void Initialize() => RegisterAllPools();

    public virtual TPoolable Spawn(TId id, TInfo info)
    {
        var item = pools[id].Spawn();
        item.Reinitialize(info);
        return item;
    }

    /// <summary>Gives an item back to the pool of the id that it was spawned with.</summary>
    public void Despawn(TId id, TPoolable item) => pools[id].Despawn(item);

    /// <summary>Destroys the waiting items of every pool but those of the ids.</summary>
    public void ClearAllExcept(IEnumerable<TId> ids)
    {
        var kept = ids.ToHashSet();
        foreach (var (id, pool) in pools)
        {
            if (!kept.Contains(id))
                pool.Clear();
        }
    }

    /// <summary>Leaves exactly so many times the id's initial size waiting.</summary>
    public void FillPool(TId id, int amount)
    {
        var sizing = PoolSettings.GetPoolSettings(id);
        pools[id].Resize(amount * sizing.InitialSize);
    }

    protected abstract CustomComponentPool CreatePool(TId id);

    private void RegisterAllPools()
    {
        foreach (var entry in PoolSettings.Settings)
            pools[entry.Id] = CreatePool(entry.Id);
    }

    protected class CustomComponentPool(Func<TPoolable> create, PoolSettings settings) : ComponentPool<TPoolable>(create, settings);

    /// <summary>Builds the one id's object, every time.</summary>
    protected sealed class FactoryProxy<TComponent>(TId id, IFactory<TId, TComponent> factory)
    {
        public TComponent Create() => factory.Create(id);
    }
}
