using System.Runtime.CompilerServices;

namespace Moxtel.Engine;

/// <summary>Makes each asset once per path and source: one path can give both a layout and its template.</summary>
internal sealed class AssetCache
{
    private readonly Dictionary<(string Path, object Source), object> loaded = [];
    private readonly List<(string Path, object Source)> underway = [];

    public object? Find(string path, object source) => loaded.GetValueOrDefault((path, source));

    /// <summary>The asset, made now if need be. <paramref name="file"/> takes the blame for whatever goes wrong.</summary>
    public object? Get(string path, object source, string file, Func<object?> create)
    {
        var key = (path, source);
        if (loaded.TryGetValue(key, out var asset))
            return asset;

        if (underway.Contains(key))
        {
            var circle = underway.SkipWhile(step => step != key).Append(key).Select(step => step.Item1);
            throw new ContentException(file, "", $"it needs itself: {string.Join(" -> ", circle)}.");
        }

        underway.Add(key);
        try
        {
            if ((asset = create()) == null)
                return null;

            // Stored first, so that what its hook loads may refer back to it.
            loaded[key] = asset;
            (asset as Asset)?.Author(path, file);
            return asset;
        }
        catch (Exception error)
        {
            loaded.Remove(key);
            if (error is ContentException)
                throw;
            throw new ContentException(file, "", error.Message, error);
        }
        finally
        {
            underway.Remove(key);
        }
    }

    public void UnloadUnused()
    {
        var loosened = Loosen();
        GC.Collect();
        foreach (var (key, reference) in loosened)
        {
            if (reference.Target is { } survivor)
                loaded[key] = survivor;
        }
    }

    // A method of its own, so that no stale local keeps an asset alive through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private Dictionary<(string, object), WeakReference> Loosen()
    {
        var loosened = loaded.ToDictionary(entry => entry.Key, entry => new WeakReference(entry.Value));
        loaded.Clear();
        return loosened;
    }
}
