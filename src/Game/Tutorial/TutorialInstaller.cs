using Moxtel.Bastivo.Tutorial.Save;

namespace Moxtel.Bastivo.Tutorial;

/// <summary>The record of finished tutorials, and the flag that lets one run at a time.</summary>
[Module]
public sealed class TutorialInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<TutorialsSaver>().UnderInterfaces().UnderItself();
        Container.Bind<TutorialConflictsResolver>();
    }
}
