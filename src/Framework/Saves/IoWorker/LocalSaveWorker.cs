namespace Moxtel.Saves.IoWorker;

/// <summary>Reads "save.dat" and replaces it so that, whenever the work is cut short, a whole save is on the disk.</summary>
public sealed partial class LocalSaveWorker : ISaveIoWorker
{
    public const string FileName = "save.dat";
    public const string TemporaryName = FileName + ".tmp";
    public const string BackupName = FileName + ".bak";

    private readonly IFileSystem files = Device.Files;

    public Task<byte[]?> Read(string? key) => ReadFile(FileName);

    public Task<bool> Write(byte[] data, string? key) => Task.FromResult(TryRepair() && Try(() => SafeWriteFile(data)));

    private Task<byte[]?> ReadFile(string name) => Task.FromResult(files.Exists(name) ? files.Read(name) : null);

    private void SafeWriteFile(byte[] data)
    {
        try
        {
            WriteToDisk(TemporaryName, data);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Half a file, as a full disk leaves, would look to the next start like an interrupted save.
            Try(() => files.Delete(TemporaryName), quietly: true);
            throw;
        }

        SafeCommitFile();
    }

    private void SafeCommitFile()
    {
        // Without a current file the backup is the last completed save, and stays.
        if (files.Exists(FileName))
        {
            files.Delete(BackupName);
            files.Move(FileName, BackupName);
        }

        try
        {
            files.Move(TemporaryName, FileName);
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (files.Exists(BackupName))
                files.Move(BackupName, FileName);
            throw;
        }

        files.SyncFolder();
    }

    private void WriteToDisk(string name, byte[] data)
    {
        files.Write(name, data);
        files.Sync(name);
    }

    private static bool Try(Action fileWork, bool quietly = false)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!quietly)
                Logger.Error(error.ToString());
            return false;
        }
    }
}
