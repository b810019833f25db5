/*
 * Builds an outer object that carries the UpgradeMarker and an inner badge that starts inactive.
 * The component gets the badge, which can thus be switched while the component's own object stays
 * active.
 */
using Moxtel.Bastivo.UI.Towers;

namespace Moxtel.Bastivo.Templates;

/// <summary>The green arrow that bobs over a tower whose next level can be paid.</summary>
internal static class UpgradeMarkerTemplate
{
    private const float WorldUnitsPerCanvasUnit = 0.007f;

    public static UpgradeMarker Build()
    {
        var badge = SceneObject.Widget("Badge").Scaled(WorldUnitsPerCanvasUnit).Inactive()
            .With(new Canvas(CanvasKind.World, SortingOrders.World) { ReceivesPointer = false }, new FacesCamera())
            .WithChildren(Kit.Icon("ArrowUp", 104).With(new Bobbing()));
        return new SceneObject("UpgradeMarker").WithChildren(badge).Add(new UpgradeMarker(badge));
    }

    private sealed class Bobbing : Component
    {
        /// <summary>
        /// Moves within the scaled badge, so 24 canvas units come to 24 * 0.007 = 0.168 world
        /// units.
        /// </summary>
        protected override void OnStarted() =>
            Transform.TweenLocalPositionY(24, 0.5f).WithEase(Ease.InOutQuad).LoopingBackAndForth();
    }
}
