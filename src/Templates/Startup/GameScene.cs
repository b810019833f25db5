namespace Moxtel.Bastivo.Templates;

/// <summary>The scene in which the game is played: the light, the cameras and the place for a level.</summary>
internal static class GameScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        var cameraTarget = CameraTemplates.Target();
        return
        [
            new SceneObject("Scope").With(new SceneScope()),
            new SceneObject("Sun").With(new Sun()),
            CloudsTemplate.Build(),
            cameraTarget,
            CameraTemplates.Build(cameraTarget.Transform),
            new SceneObject("Level").With(new TemplateLevelParent()),
        ];
    }
}
