namespace Moxtel.Engine;

/// <summary>The base of an installer that is a plain object; run it with <see cref="Container.Install"/>.</summary>
public abstract class Installer : IInstaller
{
    [Inject] protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
