/*
 * Gives the game flat, named access to a single folder. Each name goes through Locate before it
 * reaches the disk. A write is made durable in steps: Sync flushes a file's contents, Move puts it
 * in place, and SyncFolder brings the rename itself to the disk.
 */
namespace Moxtel.Bastivo.Desktop;

/// <summary>The files of one folder on disk.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public bool Exists(string name) => File.Exists(Locate(name));

    public byte[] Read(string name) => File.ReadAllBytes(Locate(name));

    public void Write(string name, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Locate(name), bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Locate(name), bytes);

    public void Sync(string name)
    {
        // Open mode makes a missing file an error instead of creating an empty one; Windows
        // flushes only a handle with write access.
        using var file = File.OpenHandle(Locate(name), FileMode.Open, FileAccess.Write, FileShare.Read);
        RandomAccess.FlushToDisk(file);
    }

    public void Move(string name, string newName)
    {
        // SyncFolder does nothing on Windows, so there the move itself has to be written through.
        if (OperatingSystem.IsWindows())
            WriteThroughMove.Move(Locate(name), Locate(newName));
        else
            File.Move(Locate(name), Locate(newName), overwrite: true);
    }

    public void Delete(string name) => File.Delete(Locate(name));

    public IReadOnlyList<string> List() =>
        [.. new DirectoryInfo(folder).EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal)];

    public void SyncFolder() => FolderSync.Sync(folder);

    /// <summary>
    /// Keeps callers inside the folder: "a/b" is refused because its file name is only "b".
    /// </summary>
    private string Locate(string name) => name is not ("" or "." or "..") && Path.GetFileName(name) == name
        ? Path.Combine(folder, name)
        : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));
}
