namespace Moxtel.Debug;

/// <summary>What the build pipeline writes about a build.</summary>
public sealed class BuildInfo : Asset
{
    public const string Path = "BuildInfo";

    public required string Version { get; init; }

    /// <summary>Kept for the other platform's builds; nothing reads it.</summary>
    public required string iOSBuildId { get; init; }

    public required string AndroidBuildId { get; init; }

    public static BuildInfo? Load() => ResourceFolders.Find<BuildInfo>(Path);

    // The pipeline fills the asset before a build; the game has nothing to do for it.
    public static void LoadInfo()
    {
    }
}

/// <summary>Shows the build's version and number, as "1.4(57)".</summary>
public sealed class BuildVersionDebug(Label versionText) : Component
{
    protected override void OnStarted()
    {
        var info = BuildInfo.Load()!;
        versionText.Text = $"{info.Version}({info.AndroidBuildId})";
    }
}
