namespace Moxtel.Tools.Pool;

/// <summary>The pool of one id: the template it copies and how many copies it keeps.</summary>
public sealed record UniversalPoolEntry<TPoolable, TId, TInfo>(Template<TPoolable> Template, TId Id, PoolSettings PoolSizing)
    where TPoolable : CustomPoolable<TInfo>
    where TId : struct
    where TInfo : IReinitializingInfo;

/// <summary>The ids of a pool service, each with its template and sizes. Ids are meant to be unique.</summary>
public abstract class UniversalPoolSettings<TPoolable, TId, TInfo> : Asset
    where TPoolable : CustomPoolable<TInfo>
    where TId : struct
    where TInfo : IReinitializingInfo
{
    public List<UniversalPoolEntry<TPoolable, TId, TInfo>> Settings { get; set; } = [];

    public Template<TPoolable> GetTemplate(TId id) => EntryOf(id).Template;

    public PoolSettings GetPoolSettings(TId id) => EntryOf(id).PoolSizing;

    /// <summary>Keeps the first row of each id. An authoring button.</summary>
    public void RemoveCopies() => Settings = [.. Settings.DistinctBy(entry => entry.Id)];

    private UniversalPoolEntry<TPoolable, TId, TInfo> EntryOf(TId id) => Settings.First(entry => entry.Id.Equals(id));
}
