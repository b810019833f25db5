using Moxtel.UI.Fader;

namespace Moxtel.Bastivo.Templates;

/// <summary>What the build menu and the upgrade panel are both made of.</summary>
internal static class TowerMenuParts
{
    /// <summary>A canvas in the world on which the body pops up, that many canvas units above the build point.</summary>
    public static SceneObject Root(string name, ISceneNode body, float lift) => SceneObject.Widget(name)
        .With(
            new Canvas(CanvasKind.World, SortingOrders.TowerMenus), new FacesCamera(),
            new MenuPlacement(body.RectTransform, lift))
        .WithChildren(body.Pinned(Anchor.Center, pivot: Anchor.Bottom).With(new BumpFaderTimeScaleIndependent()));
}
