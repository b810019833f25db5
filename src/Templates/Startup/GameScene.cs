using Moxtel.Bastivo.Templates.LootBoxes;

namespace Moxtel.Bastivo.Templates;

/// <summary>The scene in which the game is played: the light, the cameras, the place for a level and the place where a loot box is shown.</summary>
internal static class GameScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        var (cameraTarget, lootBoxPlace) = (CameraTemplates.Target(), LootBoxAssets.Place());
        return
        [
            new SceneObject("Scope").With(new SceneScope()),
            new SceneObject("Sun").With(new Sun()),
            CloudsTemplate.Build(),
            cameraTarget,
            lootBoxPlace,
            CameraTemplates.Build(cameraTarget.Transform, lootBoxPlace.Transform),
            new SceneObject("Level").With(new TemplateLevelParent()),
        ];
    }
}
