using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Replaces a file on Windows by a rename that the system documents as on the disk when the call returns.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WriteThroughMove
{
    private const uint ReplaceExisting = 0x1;
    private const uint WriteThrough = 0x8;

    public static void Move(string path, string newPath)
    {
        if (!MoveFileEx(path, newPath, ReplaceExisting | WriteThrough))
            throw Failure(path, newPath, Marshal.GetLastPInvokeError());
    }

    // As File.Move reports them: a missing file or folder and a denied access have kinds of their own, and HResult holds
    // the system's code, which is how a caller tells one refusal from another.
    private static Exception Failure(string path, string newPath, int error)
    {
        var message = $"Cannot move {path} to {newPath}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            2 => new FileNotFoundException(message, path),
            3 => new DirectoryNotFoundException(message),
            5 => new UnauthorizedAccessException(message),
            _ => new IOException(message, unchecked((int)0x80070000) | error),
        };
    }

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string path, string newPath, uint flags);
}
