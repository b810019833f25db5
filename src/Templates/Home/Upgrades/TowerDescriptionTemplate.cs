using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>The pop-up of a tower's card, on a panel of that card's colour.</summary>
internal static class TowerDescriptionTemplate
{
    public static TowerDescriptionWindow Build()
    {
        var name = Kit.Value("", TextStyles.Banner).Named("Name");
        var icon = Kit.Picture(null, 400, 400);
        var description = Kit.Value("", TextStyles.Paragraph).Named("Description").Sized(980, 200);
        var close = Kit.Button("towerDescriptionClose", Palette.Blue).Named("Close");
        var panel = Kit.Picture(null, 1160, 1440).Named("Panel").Blocking().WithChildren(
            Kit.Column(
                Kit.Tile(480, 480).WithChildren(icon),
                description,
                Kit.Row(Stat("towerDamage", "Sword", out var damage), Stat("towerReload", "Hourglass", out var cooldown)),
                close).Pinned(Anchor.Top, y: -170),
            Kit.Ribbon(name, Palette.Blue).Pinned(Anchor.Top, pivot: Anchor.Center));

        var window = new TowerDescriptionWindow(panel, icon, name, description, damage, cooldown, close)
        {
            IsPopUp = true,
            ShowBackground = true,
            CloseOnBackgroundClick = true,
        };
        return Kit.PopUp(window, panel);
    }

    private static Plate Stat(string key, string icon, out Label amount) => Kit.Tile(480, 210).WithChildren(
        Kit.Icon(icon, 120).Pinned(Anchor.Left, x: 26),
        Kit.Text(key, TextStyles.Caption, width: 300).Pinned(Anchor.TopRight, -24, -22),
        amount = Kit.Value("", TextStyles.Large, width: 300).Pinned(Anchor.BottomRight, -24, 18));
}
