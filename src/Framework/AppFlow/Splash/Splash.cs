/*
 * Looks up the splash view on Initialize and passes Show and Hide on to it. Until a view has been
 * found, both throw.
 */
namespace Moxtel.AppFlow;

public interface ISplash
{
    void Initialize();

    void Show();

    void Hide();
}

/// <summary>Shows and hides the first scene's splash view.</summary>
public sealed class Splash : ISplash
{
    private SplashView? splashView;

    private SplashView View => splashView ?? throw new InvalidOperationException("No splash view was found.");

    public void Initialize() => splashView = Scenes.FindFirst<SplashView>();

    public void Show() => View.Show();

    public void Hide() => View.Hide();
}
