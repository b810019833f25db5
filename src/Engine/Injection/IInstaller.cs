namespace Moxtel.Engine;

/// <summary>Adds bindings to a container. It is injected first, from what has been bound so far.</summary>
public interface IInstaller
{
    void InstallBindings();
}
