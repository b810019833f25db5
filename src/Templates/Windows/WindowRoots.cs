using Moxtel.UI;

namespace Moxtel.Bastivo.Templates;

/// <summary>The sorting orders of the interface, from the back to the front.</summary>
public static class SortingOrders
{
    public const int World = 0;
    public const int TowerMenus = 5;
    public const int Windows = 10;
    public const int CameraWindows = 20;

    /// <summary>The tutorial's overlay lives here, and lifts what it points at to 150.</summary>
    public const int GlobalWindows = 100;

    public const int Splash = 500;
    public const int Consent = 550;

    /// <summary>The developers' tools lie over all but an ad; a drop-down's list over them.</summary>
    public const int Developer = 580;

    public const int Ads = 600;
}

/// <summary>The canvases on which windows open, and the sheet behind a pop-up.</summary>
public static class WindowRoots
{
    public static void AddTo(AssetCatalog assets)
    {
        AddRoot(assets, UIRootType.Local, CanvasKind.Overlay, SortingOrders.Windows);
        AddRoot(assets, UIRootType.Camera, CanvasKind.Camera, SortingOrders.CameraWindows);
        AddRoot(assets, UIRootType.Global, CanvasKind.Overlay, SortingOrders.GlobalWindows);
        assets.AddTemplate(
            $"{UIAssetPath.UIDefault}/{UIAssetPath.UIBackground}",
            () => Kit.Backdrop().With(new Button()).SceneObject.Add(new UIBackground()));
    }

    /// <summary>Files a window's template where the window factory looks for it.</summary>
    public static void AddWindow<T>(this AssetCatalog assets, Func<T> build) where T : Window =>
        assets.AddTemplate($"{UIAssetPath.UIPath}/{typeof(T).Name}", build);

    private static void AddRoot(AssetCatalog assets, UIRootType type, CanvasKind kind, int sortingOrder) =>
        assets.AddTemplate($"{UIAssetPath.UIDefault}/{type}Root", () =>
        {
            var windows = SceneObject.Widget("Windows").Stretched();
            var popUps = SceneObject.Widget("PopUps").Stretched();
            return SceneObject.Widget($"{type}Root").With(new Canvas(kind, sortingOrder)).WithChildren(windows, popUps)
                .Add(new UIRoot(type, windows.Transform, popUps.Transform));
        });
}
