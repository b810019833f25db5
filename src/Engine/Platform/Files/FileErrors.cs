namespace Moxtel.Engine;

/// <summary>Tells a disk's refusal, which the game must outlive, from a fault in the code.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
