using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Keeps a second game away from the same save. The system holds the lock for the process, so a crash leaves none behind.
/// </summary>
public sealed class InstanceLock(IDisposable lockedFile) : IDisposable
{
    private const int BusyOnLinux = 11;
    private const int BusyOnMac = 35;
    private const int BusyOnWindows = unchecked((int)0x80070020);

    /// <summary>Takes the folder's lock, or gives a sentence for the player.</summary>
    public static bool TryTake(
        string folder, [NotNullWhen(true)] out InstanceLock? taken, [NotNullWhen(false)] out string? problem)
    {
        var path = Path.Combine(folder, "bastivo.lock");
        (taken, problem) = (null, null);
        try
        {
            taken = new InstanceLock(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            problem = error.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows
                ? "Bastivo is already running."
                : $"Bastivo cannot lock its data folder: {error.Message}";
            return false;
        }
    }

    // The file stays: deleting it would let two later starts lock two different files.
    public void Dispose() => lockedFile.Dispose();
}
