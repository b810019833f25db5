/*
 * Binds the haptics and sound services under their interfaces, with their view and settings, and
 * declares the signal that the settings toggles fire.
 */
using Moxtel.Core;
using Moxtel.Sounds.Flow;

namespace Moxtel.Sounds;

[Module]
public sealed class SoundsInstaller : ModuleInstaller
{
    public override void InstallBindings()
    {
        Container.Bind<Vibrations>().Under<IVibrations>();
        Container.Bind<Sounds>().Under<ISounds>();
        Container.Bind<SoundsView>().FromTemplate("Sounds");
        Container.Bind<SoundsSettings>().FromResourceSettings();
        Container.DeclareSignal<SettingsChanged>();
    }
}
