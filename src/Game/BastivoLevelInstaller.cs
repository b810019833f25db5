using Moxtel.Bastivo.Gameplay.Defense;

namespace Moxtel.Bastivo;

/// <summary>Gives the objects of one level its castle.</summary>
public sealed class BastivoLevelInstaller(Castle castle) : SceneInstaller
{
    public override void InstallBindings() => Container.BindObject(castle);
}
