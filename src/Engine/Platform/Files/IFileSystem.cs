namespace Moxtel.Engine;

/// <summary>
/// The files of the data folder, by plain name. A call that fails throws an error that <see cref="FileErrors"/> recognises.
/// </summary>
public interface IFileSystem
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or empties the file, then writes. Until <see cref="Sync"/>, a power cut can lose the bytes.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of the file, which is created if it is missing.</summary>
    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Returns once all that was written to the file is on the disk.</summary>
    void Sync(string name);

    /// <summary>
    /// Renames the file in one step, replacing any file that has the new name. Until <see cref="SyncFolder"/>, a power
    /// cut can undo the rename.
    /// </summary>
    void Move(string name, string newName);

    /// <summary>A file that is already missing is no error.</summary>
    void Delete(string name);

    /// <summary>The names of all files, in ordinal order.</summary>
    IReadOnlyList<string> List();

    /// <summary>Returns once the folder itself, with the names that its moves and deletions left, is on the disk.</summary>
    void SyncFolder();
}
