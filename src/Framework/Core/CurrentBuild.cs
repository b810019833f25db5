namespace Moxtel.Core;

/// <summary>What kind of build the running game is. The desktop stands in for a phone's release build, always.</summary>
public static class CurrentBuild
{
    public const BuildType Type = BuildType.Release;

    /// <summary>Whether this is a build for the developers, with their diagnostics.</summary>
    public static bool IsDevelopment => Type == BuildType.Debug;
}
