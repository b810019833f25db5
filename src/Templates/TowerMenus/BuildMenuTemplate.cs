/*
 * Builds the menu as a tree of scene objects. Build makes a row without buttons, puts it under the
 * shared Root and gives the view a template for buttons together with the row's transform.
 * TowerButton is the function behind that template: it stacks the looks of one button and hands
 * their objects to TowerBuildButton, so no look is chosen here.
 */
using Moxtel.Bastivo.UI.Towers;
using static Moxtel.Bastivo.Templates.TowerMenuParts;

namespace Moxtel.Bastivo.Templates;

/// <summary>The row of towers over an empty build point.</summary>
internal static class BuildMenuTemplate
{
    private const float ButtonWidth = 256;
    private const float ButtonHeight = 316;

    private static readonly Color LockedColor = Color.Hex("5E6888");

    public static TowerBuildView Build()
    {
        var buttons = Kit.Row(spacing: 14).Named("Buttons").Sized(0, ButtonHeight);
        return Root("BuildMenu", buttons, lift: 100)
            .Add(new TowerBuildView(new Template<TowerBuildButton>("TowerButton", TowerButton), buttons.Transform));
    }

    private static TowerBuildButton TowerButton()
    {
        // Two pictures, as one lies on the face and the other, tinted, within the locked plate.
        // TowerBuildButton gets both in one list.
        var (icon, lockedIcon) = (TowerIcon(), TowerIcon().Tinted(Palette.Mist));
        var price = Kit.Value("0", TextStyles.Outlined(70), width: 120).Named("Price").Pinned(Anchor.BottomRight, -16, 0);
        var button = Kit.BlankButton(Palette.Green, ButtonWidth, ButtonHeight, onClick: null,
            icon, Kit.Icon("Bricks", 84).Pinned(Anchor.BottomLeft, 20, 8), price);
        var affordable = button.Coat(Palette.Green).Named("Affordable");
        var tooDear = button.Coat(Palette.Grey).Named("NotAffordable").WithChildren(Kit.CornerMark("Hourglass"));

        // Lies over the face, and so hides the price.
        var locked = Kit.Plate(PlateShape.Button with { IsGlossy = false, Shadow = 0 }, LockedColor, 0, 0).Named("Locked")
            .Stretched()
            .WithChildren(Kit.Box().Stretched(PlateShape.Button.Face)
                .WithChildren(lockedIcon, Kit.Icon("Lock", 88).Pinned(Anchor.Bottom, y: 10)));

        // The locked plate joins after the face and both coats, so that it lies over them.
        return button.Named("TowerButton").WithChildren(locked).SceneObject.Add(new TowerBuildButton(
            button, [icon, lockedIcon], price, affordable.SceneObject, tooDear.SceneObject, locked.SceneObject));
    }

    private static Image TowerIcon() => Kit.Picture(null, 184, 184).Named("Icon").Pinned(Anchor.Top, y: -10);
}
