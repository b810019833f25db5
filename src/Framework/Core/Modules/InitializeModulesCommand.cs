/*
 * Goes through the held initialisers in module order, injecting each just before its Prepare,
 * since Prepare uses the injected members. An exception leaves the remaining ones unprepared and
 * ends the chain.
 */
namespace Moxtel.Core;

/// <summary>Injects and prepares every module's initialiser.</summary>
public sealed class InitializeModulesCommand : LockableCommand
{
    [Inject] private InitializersHolder Holder { get; set; } = null!;
    [Inject] private Container Container { get; set; } = null!;

    protected override void Execute()
    {
        var initializers = Holder.ModuleInitializers;
        foreach (var initializer in initializers)
        {
            Container.Inject(initializer);
            initializer.Prepare();
        }

        ModuleLog.List("Initialized", initializers);
    }
}
