/*
 * Serves content by looking names up in a listing made at construction, and touches the disk again
 * only to read a file. A file added later is not found, and a missing root gives an empty listing.
 */
#pragma warning disable RS0030 // This is the door to the disk; it sits here because the desktop and the tests both need it.

namespace Moxtel.Engine;

/// <summary>Content in a folder on disk. The folder is listed once, so no name leads outside it and case always counts.</summary>
public sealed class FolderContent(string root) : IContentSource
{
    private readonly SortedSet<string> files = new(Scan(root), StringComparer.Ordinal);

    public bool Exists(string file) => files.Contains(file);

    public byte[] Read(string file) => File.ReadAllBytes(Locate(file));

    public IReadOnlyList<string> List(string folder) => [.. files.Where(file => ResourcePaths.IsUnder(file, folder))];

    public Uri AddressOf(string file) => new(Locate(file));

    /// <summary>
    /// A name such as "../a.txt" is never in the listing, so it throws before a path is built.
    /// </summary>
    private string Locate(string file) => Exists(file)
        ? Path.GetFullPath(Path.Combine(root, file))
        : throw new FileNotFoundException($"There is no content file \"{file}\".");

    /// <summary>
    /// These options also skip hidden and system files and folders that cannot be opened, as is
    /// their default.
    /// </summary>
    private static IEnumerable<string> Scan(string root) => !Directory.Exists(root)
        ? []
        : Directory.EnumerateFiles(root, "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'));
}
