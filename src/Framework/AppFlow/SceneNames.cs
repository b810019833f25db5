namespace Moxtel.AppFlow;

public static class SceneNames
{
    /// <summary>The first scene, which is never unloaded.</summary>
    public const string Loader = "Loader";

    public const string Game = "Game";
}
