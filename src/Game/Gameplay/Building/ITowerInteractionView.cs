namespace Moxtel.Bastivo.Gameplay.Towers;

/// <summary>A menu on a build point. Each opening has a new one, which removes itself once it is closed.</summary>
public interface ITowerInteractionView : ISceneNode
{
    void Open(TowerBuildPoint buildPoint);

    void Close();
}
