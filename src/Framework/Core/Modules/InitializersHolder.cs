namespace Moxtel.Core;

/// <summary>The initialisers of the active modules, in module order, until the start-up chain prepares them.</summary>
public sealed class InitializersHolder(IEnumerable<IModuleInstaller> installers)
{
    private readonly List<IModuleInitializer> initializers =
        [.. installers.Select(installer => installer.ModuleInitializer).OfType<IModuleInitializer>()];

    public List<IModuleInitializer> ModuleInitializers => [.. initializers];
}
