namespace Moxtel.Core;

/// <summary>Fired once; starts the start-up chain.</summary>
public sealed class StartApp;

[Module]
public sealed class CoreInstaller : ModuleInstaller
{
    public override void InstallBindings() => Container.DeclareSignal<StartApp>();
}
