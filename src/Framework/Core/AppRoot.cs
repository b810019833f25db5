namespace Moxtel.Core;

/// <summary>Sets the application going on its first frame.</summary>
public sealed class AppRoot : Component
{
    protected override void OnStarted()
    {
        Application.Current.RunInBackground = true;
        Application.Current.TargetFrameRate = 60;
        SceneObject.KeepAcrossScenes();
        Signals.Fire<StartApp>();
    }
}
