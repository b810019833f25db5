/*
 * Climbs from the folder of the running build to the nearest one that holds Bastivo.slnx, once,
 * when the type is initialised.
 */
namespace Moxtel.Harness;

/// <summary>The checkout that the running build came from.</summary>
public static class Repository
{
    public static string Root { get; } = FindAbove(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>
    /// Parent is null at the root of the drive, and the throw then reaches callers wrapped in a
    /// TypeInitializationException.
    /// </summary>
    private static string FindAbove(DirectoryInfo folder) => File.Exists(Path.Combine(folder.FullName, "Bastivo.slnx"))
        ? folder.FullName
        : FindAbove(folder.Parent ?? throw new DirectoryNotFoundException("The build output does not lie inside the checkout."));
}
