namespace Moxtel.Holdrum;

/// <summary>Where the item library's content lies.</summary>
internal static class Paths
{
    public const string HoldrumResourcesPath = "Settings/Holdrum";
}
