/*
 * Answers a request for a type at a path with a lookup that holds either the asset or the reason
 * there is none. Make serves code-made assets and families, ReadFile the types with a registered
 * file kind, and ReadJson the rest. They all create through one cache, which keys an instance by
 * its path and its source. FindAll sends each listed path through the same search, with a stricter
 * rule for JSON.
 */
namespace Moxtel.Engine;

/// <summary>One application's assets. A path is tried as a code-made asset, then with the families, then as a file.</summary>
internal sealed class AssetStore(AssetCatalog catalog, IContentSource content)
{
    private const string JsonExtension = ".json";

    private readonly AssetCache cache = new();

    public AssetCatalog Catalog => catalog;

    public ClassShapes Shapes { get; } = new();

    public AssetLookup Find(Type type, string path) => Find(type, path, onlyIfTyped: false);

    public IEnumerable<object> FindAll(Type type, string folder)
    {
        // JSON directly in the folder may be read as the wanted type without saying so, but deeper
        // down, or in a search from the root, it must name its class. For "Data/", "Data/Wolf"
        // needs no "type" and "Data/Old/Wolf" does. Paths that give no asset drop out, while a
        // file that cannot be parsed still throws.
        folder = folder.TrimEnd('/');
        return List(folder)
            .Select(path => Find(type, path, onlyIfTyped: folder == "" || ResourcePaths.FolderOf(path) != folder).Asset)
            .OfType<object>();
    }

    /// <summary>
    /// Files that differ only in extension, such as "a.csv" and "a.json", become one path, as does
    /// a code-made asset beside its file. Families add nothing, since they are functions with no
    /// list of paths. The ordinal sort keeps the order independent of culture.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
    [
        .. content.List(folder).Select(file => Path.ChangeExtension(file, null))
            .Union(catalog.CodeMade.Keys.Where(path => ResourcePaths.IsUnder(path, folder)))
            .Order(StringComparer.Ordinal),
    ];

    public void UnloadUnused() => cache.UnloadUnused();

    private AssetLookup Find(Type type, string path, bool onlyIfTyped)
    {
        // Remembers why the code-made asset did not serve. That reason is reported only if no file
        // is found either; a family's mismatch is dropped.
        var closest = AssetLookup.Missing(type, path);
        if (catalog.CodeMade.TryGetValue(path, out var maker) && (closest = Make(maker, type, path)).Asset != null)
            return closest;

        foreach (var (folder, family) in catalog.Families)
        {
            if (ResourcePaths.IsUnder(path, folder) && Make(family, type, path) is { Asset: not null } member)
                return member;
        }

        // File kinds match the exact type asked for, so a request for a base class goes to JSON.
        var fromFile = catalog.FileKinds.TryGetValue(type, out var kind)
            ? ReadFile(kind, type, path)
            : ReadJson(type, path, onlyIfTyped);
        return fromFile.IsMissing ? closest : fromFile;
    }

    /// <summary>
    /// Assignability is tested both ways because a maker may be declared with a base type and yet
    /// return the derived one that is wanted. The instance itself is checked after it is made.
    /// </summary>
    private AssetLookup Make(AssetMaker maker, Type type, string path)
    {
        // Making an asset can be costly, so none is made that cannot be what is wanted.
        if (!(maker.Type.IsAssignableTo(type) || type.IsAssignableTo(maker.Type) || (IsTemplate(type) && IsTemplate(maker.Type))))
            return AssetLookup.Mismatch(type, maker.Type, path);

        if ((cache.Find(path, maker) ?? MakeNow(maker, path)) is not { } asset)
            return AssetLookup.Missing(type, path);

        if (type.IsInstanceOfType(asset))
            return new AssetLookup(asset);

        // The recast template is cached under the wanted type, beside the one its maker gave, so
        // each view of a template stays a single instance.
        var recast = asset is Template template && IsTemplate(type)
            ? cache.Get(path, type, path, () => Recast(template, type))
            : null;
        return recast != null ? new AssetLookup(recast) : AssetLookup.Mismatch(type, asset.GetType(), path);
    }

    // Apart, so that a lookup of what is made already makes no closure.
    private object? MakeNow(AssetMaker maker, string path) => cache.Get(path, maker, path, () => maker.Create(path));

    private AssetLookup ReadFile(FileKind kind, Type type, string path) =>
        kind.Extensions.Select(extension => path + extension).FirstOrDefault(content.Exists) is { } file
            ? new AssetLookup(cache.Get(path, kind, file, () => kind.Read(content.Read(file))))
            : AssetLookup.Missing(type, path);

    private AssetLookup ReadJson(Type type, string path, bool onlyIfTyped)
    {
        var file = path + JsonExtension;
        if (IsTemplate(type) || type == typeof(SceneTemplate) || !content.Exists(file))
            return AssetLookup.Missing(type, path);

        // A search looks at the file even when it is loaded, so that what it finds does not depend on what was loaded before.
        if (!onlyIfTyped && cache.Find(path, JsonExtension) is { } loaded)
            return Checked(loaded, type, path);

        var reader = new ContentReader(this, file);
        var root = ContentParser.Parse(content, file);
        if (onlyIfTyped && !reader.NamesKnownClass(root, type))
            return AssetLookup.Missing(type, path);

        // The cache key leaves out the class, so one JSON file gives one instance whoever asks;
        // Checked then tests it against the type wanted this time.
        var chosen = reader.ClassOf(root, type);
        return chosen.IsAssignableTo(type)
            ? Checked(cache.Get(path, JsonExtension, file, () => reader.ReadRoot(root, chosen))!, type, path)
            : AssetLookup.Mismatch(type, chosen, path);
    }

    private static AssetLookup Checked(object asset, Type type, string path) =>
        type.IsInstanceOfType(asset) ? new AssetLookup(asset) : AssetLookup.Mismatch(type, asset.GetType(), path);

    private static bool IsTemplate(Type type) => type.IsAssignableTo(typeof(Template));

    /// <summary>The template known by another component of its root, or none if the root has no such component.</summary>
    private static object? Recast(Template template, Type templateType)
    {
        var root = templateType.GenericTypeArguments[0];
        // The check for a carried component comes last because it has to build the object.
        var fits = root == typeof(SceneObject) || root == typeof(Transform)
            || template.GetType().GenericTypeArguments[0].IsAssignableTo(root)
            || Carries(template.BuildObject(), root);
        return fits ? typeof(Template).GetMethod(nameof(Template.As))!.MakeGenericMethod(root).Invoke(template, null) : null;

        static bool Carries(SceneObject built, Type part) =>
            part.IsInstanceOfType(built.Transform) || built.Components.Any(part.IsInstanceOfType);
    }
}
