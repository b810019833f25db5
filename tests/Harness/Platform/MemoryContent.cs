using System.Text;

namespace Moxtel.Harness;

/// <summary>Content files made by a test, alone or laid over the game's real ones.</summary>
public sealed class MemoryContent(IContentSource? beneath = null) : IContentSource
{
    private static readonly Lazy<FolderContent> Shipped = new(() => new FolderContent(Path.Combine(Repository.Root, "content")));

    // A null stands for a file that is hidden.
    private readonly Dictionary<string, byte[]?> files = [];

    public static MemoryContent OverShipped() => new(Shipped.Value);

    public MemoryContent Add(string file, string text) => Add(file, Encoding.UTF8.GetBytes(text));

    public MemoryContent Add(string file, byte[] bytes)
    {
        files[file] = bytes;
        return this;
    }

    /// <summary>Takes away a file, or all the files that a folder holds now.</summary>
    public MemoryContent Remove(string fileOrFolder)
    {
        foreach (var file in List(fileOrFolder).Append(fileOrFolder))
            files[file] = null;
        return this;
    }

    public bool Exists(string file) => files.TryGetValue(file, out var bytes) ? bytes is not null : beneath?.Exists(file) == true;

    public byte[] Read(string file) => Exists(file)
        ? files.GetValueOrDefault(file) ?? beneath!.Read(file)
        : throw new FileNotFoundException($"There is no content file \"{file}\".");

    public IReadOnlyList<string> List(string folder) =>
    [
        .. files.Keys.Where(file => ResourcePaths.IsUnder(file, folder)).Union(beneath?.List(folder) ?? [])
            .Where(Exists).Order(StringComparer.Ordinal),
    ];

    public Uri AddressOf(string file) => new($"file:///content/{file}");
}
