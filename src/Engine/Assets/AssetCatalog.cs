namespace Moxtel.Engine;

/// <summary>
/// What a game tells the engine about its assets: those made by code, and how its content files are read.
/// It holds nothing that was loaded, so one catalogue can serve one application after another.
/// </summary>
public sealed class AssetCatalog
{
    public AssetCatalog()
    {
        AddFileKind(bytes => new TextFile(TextFile.Decode(bytes)), ".csv", ".txt", ".html", ".json");
        AddFileKind(bytes => new ByteFile(bytes), ".bin");
        AddFileKind(bytes => Sprite.FromSvg(TextFile.Decode(bytes)), ".svg");
    }

    internal Dictionary<string, AssetMaker> CodeMade { get; } = [];
    internal List<(string Folder, AssetMaker Maker)> Families { get; } = [];
    internal Dictionary<Type, FileKind> FileKinds { get; } = [];
    internal Dictionary<Type, ValueKind> ValueKinds { get; } = [];
    internal Dictionary<string, Type> Classes { get; } = [];
    internal Dictionary<string, string[]> Keys { get; } = [];

    /// <summary>Adds an asset made by code. It wins over a file of the same path.</summary>
    public void Add(string path, object asset) => CodeMade.Add(path, new AssetMaker(asset.GetType(), _ => asset));

    /// <summary>Adds an asset that each application makes when it first asks for it.</summary>
    public void Add<T>(string path, Func<T> create) where T : class =>
        CodeMade.Add(path, new AssetMaker(typeof(T), _ => create()));

    /// <summary>Adds a template that is named after the last step of its path.</summary>
    public void AddTemplate<T>(string path, Func<T> build) where T : class, ISceneNode =>
        Add(path, () => new Template<T>(ResourcePaths.NameOf(path), build));

    /// <summary>Lets a function make the <typeparamref name="T"/> of any path under a folder, or give none.</summary>
    public void AddFamily<T>(string folder, Func<string, T?> create) where T : class =>
        Families.Add((folder, new AssetMaker(typeof(T), create)));

    /// <summary>Reads a <typeparamref name="T"/> from the file that is its path followed by one of the extensions.</summary>
    public void AddFileKind<T>(Func<byte[], T> read, params string[] extensions) where T : class =>
        FileKinds.Add(typeof(T), new FileKind(extensions, read));

    /// <summary>Has members of type <typeparamref name="T"/> written as something simpler, such as a text or a list.</summary>
    public void AddValueKind<TWritten, T>(Func<TWritten, T> convert) where T : notnull =>
        ValueKinds.Add(typeof(T), new ValueKind(typeof(TWritten), written => convert((TWritten)written)));

    /// <summary>Lets content choose these classes by their simple names, with a "type" member.</summary>
    public void AddClasses(params IEnumerable<Type> classes)
    {
        foreach (var type in classes)
            AddClass(type.Name, type);
    }

    /// <summary>Lets content choose a class by another name, for classes that share their simple name.</summary>
    public void AddClass(string name, Type type) => Classes.Add(name, type);

    /// <summary>Files assets under a key of <see cref="KeyedAssets"/>. A path that ends in a slash is a whole folder.</summary>
    public void AddKey(string key, params string[] paths) => Keys.Add(key, paths);
}

internal sealed record AssetMaker(Type Type, Func<string, object?> Create);

internal sealed record FileKind(string[] Extensions, Func<byte[], object> Read);

internal sealed record ValueKind(Type WrittenAs, Func<object, object> Convert);
