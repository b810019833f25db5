namespace Moxtel.AppFlow;

public abstract class BaseSplashView : Component
{
    public abstract void Show();

    public abstract void Hide();
}

/// <summary>What the player sees until the game scene is there.</summary>
public sealed class SplashView : BaseSplashView
{
    public override void Show() => SceneObject.SetActive(true);

    public override void Hide() => SceneObject.SetActive(false);
}
