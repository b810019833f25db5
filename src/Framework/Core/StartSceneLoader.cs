namespace Moxtel.Core;

/// <summary>Runs the first scene's scope, which builds the application's container.</summary>
public sealed class StartSceneLoader : Component
{
    protected override void OnCreated() => this.Get<SceneScope>().Run();
}
