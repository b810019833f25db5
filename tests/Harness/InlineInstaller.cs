namespace Moxtel.Harness;

/// <summary>An installer written as a lambda, for a test's own small set of services.</summary>
public sealed class InlineInstaller(Action<Container> install) : SceneInstaller
{
    public override void InstallBindings() => install(Container);
}
