namespace Moxtel.Bastivo.Templates;

/// <summary>The scene in which the game is played.</summary>
internal static class GameScene
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        new SceneObject("Scope").With(new SceneScope()),
    ];
}
