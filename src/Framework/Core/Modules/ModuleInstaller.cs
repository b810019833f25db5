namespace Moxtel.Core;

/// <summary>The base of every module: by default active everywhere, of simple priority and without an initialiser.</summary>
public abstract class ModuleInstaller : Installer, IModuleInstaller
{
    public IInstaller ContextInstaller => this;
    public virtual IModuleInitializer? ModuleInitializer => null;
    public virtual BuildType SupportedBuildType => BuildType.Any;
    public virtual PlatformType SupportedPlatformType => PlatformType.Any;
    public virtual Priority Priority => Priority.Simple;
}
