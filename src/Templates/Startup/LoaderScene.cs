using Moxtel.AppFlow;
using Moxtel.Core;
using Moxtel.LocalServices;

namespace Moxtel.Bastivo.Templates;

/// <summary>The first scene: the application's container, its root and the splash.</summary>
internal static class LoaderScene
{
    public static IEnumerable<ISceneNode> Build() =>
    [
        new SceneObject("Services").With(
            new StartSceneLoader(), new SceneScope(runOnCreation: false),
            new LocalServicesInstaller(), new AppInstaller(GameModules.All)),
        new SceneObject("AppRoot").With(new AppRoot()),
        SplashScreen.Build(),
    ];
}
