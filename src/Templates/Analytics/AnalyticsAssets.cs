/*
 * Registers a builder under the installer's template path, which attaches a new host component to
 * a scene object and returns the host.
 */
using Moxtel.Analytics.GameAnalytics;
using Moxtel.LocalServices;

namespace Moxtel.Bastivo.Templates;

/// <summary>The one object that analytics puts into the scene.</summary>
public static class AnalyticsAssets
{
    public static void AddTo(AssetCatalog assets) => assets.AddTemplate(GameAnalyticsInstaller.TemplatePath, BuildHost);

    private static DesignEventsHost BuildHost()
    {
        var host = new DesignEventsHost();
        new SceneObject("GameAnalytics").With(host);
        return host;
    }
}
