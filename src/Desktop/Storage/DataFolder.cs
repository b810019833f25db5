using System.Diagnostics.CodeAnalysis;

namespace Moxtel.Bastivo.Desktop;

/// <summary>The folder that holds the save, the preferences and the log.</summary>
public static class DataFolder
{
    public static string Locate() => Path.Combine(
        System.Environment.GetFolderPath(
            System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.DoNotVerify),
        "Bastivo");

    /// <summary>Creates the folder if it is missing and proves that it takes files, or gives a sentence for the player.</summary>
    public static bool TryPrepare(string folder, [NotNullWhen(false)] out string? problem)
    {
        problem = null;
        if (!Path.IsPathRooted(folder))
        {
            problem = "Bastivo cannot keep your progress, because this user has no home folder.";
            return false;
        }
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{System.Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileError())
        {
            problem = $"Bastivo cannot keep your progress, because it cannot write to {folder}: {error.Message}";
        }
        return problem is null;
    }
}
