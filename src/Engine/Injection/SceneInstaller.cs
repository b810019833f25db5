namespace Moxtel.Engine;

/// <summary>The base of an installer that is a component; the <see cref="SceneScope"/> on the same object runs it.</summary>
public abstract class SceneInstaller : Component, IInstaller
{
    [Inject] protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();
}
