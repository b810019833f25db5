namespace Moxtel.Engine;

public enum PoolGrowth
{
    OneAtATime = 0,
    Double = 1,
    Disabled = 2,
}

/// <summary>How many copies a pool makes at first, at most, and how it grows when it runs out.</summary>
public sealed record PoolSettings(int InitialSize = 0, int MaxSize = int.MaxValue, PoolGrowth Growth = PoolGrowth.OneAtATime);

/// <summary>
/// Keeps copies of a component's object for reuse. A copy waits inactive under the parent it was made under and is
/// active while it is handed out.
/// </summary>
public class ComponentPool<T> where T : Component
{
    private readonly Func<T> create;
    private readonly PoolSettings settings;
    private readonly Stack<T> inactive = new();
    private readonly Dictionary<T, Transform?> homes = [];

    public ComponentPool(Func<T> create, PoolSettings settings)
    {
        (this.create, this.settings) = (create, settings);
        AddInactive(settings.InitialSize);
    }

    public int NumActive { get; private set; }

    public int NumInactive => inactive.Count;

    public int NumTotal => NumActive + NumInactive;

    public T Spawn()
    {
        if (inactive.Count == 0)
            Grow();

        var item = inactive.Pop();
        NumActive++;
        item.SceneObject.SetActive(true);
        return item;
    }

    /// <summary>Takes a handed-out copy back; one that was already given back is refused.</summary>
    public void Despawn(T item)
    {
        if (!homes.TryGetValue(item, out var home) || inactive.Contains(item))
            throw new InvalidOperationException($"{item} is not out of this pool, and cannot be given back.");

        item.SceneObject.SetActive(false);
        if (item.Transform.Parent != home)
            item.Transform.SetParent(home, keepWorldPose: false);

        NumActive--;
        inactive.Push(item);
    }

    /// <summary>Makes or destroys waiting copies until exactly so many wait.</summary>
    public void Resize(int size)
    {
        if (size < 0)
            throw new ArgumentOutOfRangeException(nameof(size), size, "A pool cannot hold fewer than no copies.");
        if (settings.Growth == PoolGrowth.Disabled && size != inactive.Count)
            throw new InvalidOperationException($"A pool of {typeof(T).Name} may not change its size.");

        AddInactive(size - inactive.Count);
        while (inactive.Count > size)
        {
            var item = inactive.Pop();
            homes.Remove(item);
            item.SceneObject.Destroy();
        }
    }

    public void Clear() => Resize(0);

    private void Grow()
    {
        var room = settings.MaxSize - NumTotal;
        var count = settings.Growth switch
        {
            PoolGrowth.OneAtATime => 1,
            PoolGrowth.Double => Math.Max(1, NumTotal),
            _ => 0,
        };
        if (count == 0 || room <= 0)
            throw new InvalidOperationException($"A pool of {typeof(T).Name} has run out and may not grow.");

        AddInactive(Math.Min(count, room));
    }

    private void AddInactive(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = create();
            item.SceneObject.SetActive(false);
            homes[item] = item.Transform.Parent;
            inactive.Push(item);
        }
    }
}
