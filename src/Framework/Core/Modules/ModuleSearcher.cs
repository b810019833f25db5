namespace Moxtel.Core;

/// <summary>Makes and orders the modules among a list of classes. The list's order breaks ties of priority.</summary>
public sealed class ModuleSearcher(IReadOnlyList<Type> classes)
{
    public static bool IsModule(Type type) =>
        type.IsDefined(typeof(ModuleAttribute), inherit: true) && type.IsAssignableTo(typeof(IModuleInstaller));

    public static bool ActiveInCurrentBuild(IModuleInstaller installer) =>
        installer.SupportedBuildType.HasFlag(CurrentBuild.Type);

    // The desktop stands in for a phone, so the game always gets a phone's modules.
    public static bool ActiveInCurrentPlatform(IModuleInstaller installer) =>
        installer.SupportedPlatformType.HasFlag(PlatformType.Android);

    public List<IModuleInstaller> FindAllModules() =>
        [.. classes.Where(IsModule).Select(Activator.CreateInstance).Cast<IModuleInstaller>().OrderBy(module => module.Priority)];

    public List<IModuleInstaller> FindActiveModules() =>
        [.. FindAllModules().Where(ActiveInCurrentBuild).Where(ActiveInCurrentPlatform)];
}
