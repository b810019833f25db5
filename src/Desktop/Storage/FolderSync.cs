using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Brings a folder's renames and deletions to the disk, for which .NET has no call of its own.</summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        // On Windows the file system's journal makes a rename durable by itself, and a folder can be flushed only
        // through a handle opened with backup semantics: there is nothing to do.
        if (OperatingSystem.IsWindows())
            return;

        // Read-only is all that an open folder may be, and all that its sync needs.
        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (FileSync(handle) != 0)
                throw Failure("sync", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder)
    {
        var code = Marshal.GetLastPInvokeError();
        return new IOException($"Cannot {step} the folder {folder}: {Marshal.GetPInvokeErrorMessage(code)}", code);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
