/*
 * Binds the signal bus, then picks the active modules from the given classes and installs them
 * into the same container.
 */
namespace Moxtel.Core;

/// <summary>The root installer: the signal bus, then every active module in order of priority.</summary>
public sealed class AppInstaller(IReadOnlyList<Type> moduleClasses) : SceneInstaller
{
    public override void InstallBindings()
    {
        Container.BindSignalBus();
        InstallModules(FindModules());
    }

    private List<IModuleInstaller> FindModules()
    {
        var modules = new ModuleSearcher(moduleClasses).FindActiveModules();
        ModuleLog.List("Active", modules);
        return modules;
    }

    private void InstallModules(List<IModuleInstaller> modules)
    {
        // The holder reads each module's initialiser once, here; InitializeModulesCommand injects
        // and prepares those same objects later, during start-up.
        Container.BindObject(new InitializersHolder(modules));
        foreach (var module in modules)
            InstallModule(module.ContextInstaller);
    }

    private void InstallModule(IInstaller installer) => Container.Install(installer);
}
