namespace Moxtel.Core;

/// <summary>Marks a class as a module of the application.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ModuleAttribute : Attribute;

/// <summary>One feature of the application: what it binds, where it applies and when it is installed.</summary>
public interface IModuleInstaller
{
    IInstaller ContextInstaller { get; }
    IModuleInitializer? ModuleInitializer { get; }
    BuildType SupportedBuildType { get; }
    PlatformType SupportedPlatformType { get; }
    Priority Priority { get; }
}
