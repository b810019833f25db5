using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Brings a folder's renames and deletions to the disk, for which .NET has no call of its own.</summary>
internal static partial class FolderSync
{
    // The C library's numbers differ between systems, and on Linux the flags between processors too.
    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsArm =
        RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le;

    // Read-only is all that an open folder may be, and all that its sync needs; O_DIRECTORY and O_CLOEXEC.
    private static readonly int FolderFlags = IsMac ? 0x100000 | 0x1000000 : (IsArm ? 0x4000 : 0x10000) | 0x80000;

    // EINVAL, ENOTSUP and EOPNOTSUPP: the file system cannot sync a folder, so what it holds is as durable as it gets.
    private static readonly int[] NotSupported = IsMac ? [22, 45, 102] : [22, 95];

    public static void Sync(string folder)
    {
        // On Windows each rename was written through as it was made (see WriteThroughMove). NTFS and ReFS keep a
        // journal of their metadata; FAT has none.
        if (OperatingSystem.IsWindows())
            return;

        var handle = Open(folder, FolderFlags);
        if (handle < 0)
            throw Failure("open", folder, Marshal.GetLastPInvokeError());
        try
        {
            if (FileSync(handle) != 0 && Marshal.GetLastPInvokeError() is var error && !NotSupported.Contains(error))
                throw Failure("sync", folder, error);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder, int error) =>
        new($"Cannot {step} the folder {folder}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
