using Moxtel.Bastivo.Templates.Debug;
using Moxtel.Bastivo.Templates.LootBoxes;

namespace Moxtel.Bastivo.Templates;

/// <summary>The scene in which the game is played: the light, the cameras and the places for a level and a loot box.</summary>
internal static class GameScene
{
    public static IEnumerable<ISceneNode> Build()
    {
        var lootBoxPlace = LootBoxAssets.Place();
        var cameraTarget = CameraTemplates.Target(lootBoxPlace);
        return
        [
            new SceneObject("Scope").With(new SceneScope()),
            new SceneObject("Sun").With(new Sun()),
            CloudsTemplate.Build(),
            cameraTarget,
            CameraTemplates.Build(cameraTarget.Transform, lootBoxPlace.Transform),
            new SceneObject("Level").With(new TemplateLevelParent()),
            DeveloperTools.Build(),
        ];
    }
}
