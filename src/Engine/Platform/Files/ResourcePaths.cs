namespace Moxtel.Engine;

/// <summary>Takes apart the slash-separated paths that name assets and content files.</summary>
public static class ResourcePaths
{
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    /// <summary>Whether the path lies in the folder, at any depth. The folder may end in a slash.</summary>
    public static bool IsUnder(string path, string folder)
    {
        var name = folder.AsSpan().TrimEnd('/');
        return name.IsEmpty || (path.Length > name.Length && path[name.Length] == '/' && path.AsSpan().StartsWith(name));
    }
}
