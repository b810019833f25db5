/*
 * Builds three stand-alone screens out of kit parts filled with fixed sample texts, so that no
 * game state is needed to show them. Buttons, Parts and Dialog each hand their parts to Screen,
 * which puts them on a canvas of their own. The small helpers below make the pieces that recur,
 * such as the wallet, priced buttons, tabs and cards. Several kit calls return a control and give
 * its inner label through an out parameter, so the helpers build first and fill in the text
 * afterwards.
 */
using Moxtel.Bastivo.Templates;

namespace Moxtel.Bastivo.Playtest;

/// <summary>Screens that show every part of the kit, to judge a change to it by eye.</summary>
internal static class KitSamples
{
    /// <summary>
    /// There are 28 names, which fill both grids of Parts without a gap: 28 / 7 = 4 and 28 / 14 =
    /// 2. A name added here appears in both, and may leave their last line short.
    /// </summary>
    private static readonly string[] IconNames =
    [
        "Gold", "Gems", "Bricks", "Skull", "Heart", "Sword", "Hourglass", "Gear", "Shop", "Cards",
        "ArrowUp", "ArrowLeft", "ArrowRight", "Star", "StarEmpty", "Lock", "Video", "Close", "Check", "Info",
        "Plus", "Castle", "Range", "Sound", "Music", "Vibration", "Globe", "Sparkle",
    ];

    /// <summary>Leaves the middle free for the world.</summary>
    public static SceneObject Buttons() => Screen(
        Wallet(),
        Kit.IconButton("Gear", Palette.Blue).Pinned(Anchor.TopRight, -Kit.Gap, -Kit.Gap),
        Kit.Row(Kit.IconButton("ArrowLeft", Palette.Blue), Kit.Banner("Level 8", 520), Kit.IconButton("ArrowRight", Palette.Blue))
            .Pinned(Anchor.Top, y: -260),
        Kit.Panel(1400, 560).Pinned(Anchor.Bottom, y: Kit.Margin).WithChildren(
            Kit.Button("BATTLE", Palette.Gold, icon: "Sword", width: 820, height: 230).Pinned(Anchor.Top, y: -44),
            Kit.Row(Price("480"), Price("1.5k", affordable: false), Kit.Button("+10", Palette.Violet, icon: "Video", width: 400))
                .Pinned(Anchor.Bottom, y: 56)));

    /// <summary>
    /// The labels mix English, Spanish and Russian, so that accented and Cyrillic letters show too,
    /// and the long Russian name tries the 600 units that an upgrade card gives its heading.
    /// </summary>
    public static SceneObject Parts() => Screen(
        Kit.Background(Palette.Page),
        Kit.Scroll(
            Kit.Title("Upgrades"),
            Upgrade("Bricks", "Brick production", "0.62/s", Price("480")),
            Upgrade("Heart", "Прочность крепостной стены", "120", Price("1.5k", affordable: false)),
            Kit.Row(
                Kit.Button("Play", Palette.Blue, width: 330), Kit.Button("Sí", Palette.Green, width: 330),
                Kit.Button("Выйти", Palette.Red, width: 330),
                Kit.IconButton("Close", Palette.Red), Kit.IconButton("Plus", Palette.Green, size: 110)),
            Kit.Row(
                Kit.Toggle(isOn: true), Kit.Toggle(), Kit.Badge(Kit.Value("3/5")), Kit.Bar(Palette.Brick, out _, amount: 0.1f),
                Kit.IconButton("Cards", Palette.Blue).WithChildren(Kit.Alert())),
            Kit.Grid(7, 166, 136, IconNames.Select(name => Kit.Icon(name))),
            Kit.Card(1400, 230, Palette.Mist).WithChildren(Kit.Grid(14, 62, 62, IconNames.Select(name => Kit.Icon(name))))),
        Kit.TabBar(
            Tab("Shop", "Shop").WithChildren(Kit.Alert().Pinned(Anchor.Center, 70, 60)), Tab("Cards", "Cards"),
            Tab("Sword", "Battle"), Tab("ArrowUp", "Upgrades", isOpen: true), Tab("Hourglass", "Era")));

    /// <summary>
    /// The backdrop and the wallet are passed ahead of the dialog, which is to show over them.
    /// </summary>
    public static SceneObject Dialog() => Screen(
        Kit.Backdrop(),
        Wallet(),
        Kit.Dialog(Kit.Banner("VICTORY!"), Palette.Gold,
            Kit.Stars(lit: 2, size: 190),
            Kit.Text("Level 14", TextStyles.Subtitle),
            Kit.Row(Reward("Gold", "8.42k"), Reward("Gems", "30")),
            Kit.Paragraph("The castle stands! Spend your gold on upgrades before the next battle.", lines: 2),
            Kit.Button("Claim x2", Palette.Violet, icon: "Video", width: 880, height: 200),
            Kit.Button("Continue", Palette.Blue)));

    /// <summary>
    /// Makes a new canvas at each call, so the screens share no objects. The parts become children
    /// in the order given, which is why a background or backdrop comes first.
    /// </summary>
    private static SceneObject Screen(params IEnumerable<ISceneNode> parts) =>
        SceneObject.Widget("Kit").With(new Canvas()).WithChildren(parts);

    /// <summary>
    /// Offsets count from the anchor, x to the right and y upwards, so a positive x with a negative
    /// y moves the row inwards from the top left corner.
    /// </summary>
    private static SceneObject Wallet()
    {
        var row = Kit.Row(Kit.Margin, Kit.Counter("Gold", out var gold), Kit.Counter("Gems", out var gems));
        (gold.Text, gems.Text) = ("1.24k", "60");
        return row.Pinned(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
    }

    /// <summary>
    /// A price that is not affordable only makes the button not interactable; the amount is shown
    /// either way.
    /// </summary>
    private static Button Price(string amount, bool affordable = true)
    {
        var button = Kit.PriceButton("Gold", out var price, out _);
        (price.Text, button.Interactable) = (amount, affordable);
        return button;
    }

    /// <summary>
    /// The kit hands out the raised look of the tab separately, and it is switched on just for the
    /// open tab. Parts opens one of its five.
    /// </summary>
    private static Button Tab(string icon, string name, bool isOpen = false)
    {
        var tab = Kit.Tab(icon, name, out var raised);
        raised.SetActive(isOpen);
        return tab;
    }

    /// <summary>
    /// The texts and the row of bar and stars are placed from the card's top left corner, to the
    /// right of the icon tile, while the buy button hangs on the right edge. A wider text or button
    /// therefore has to be checked against its neighbours by hand.
    /// </summary>
    private static Plate Upgrade(string icon, string name, string value, Button buy) => Kit.Card(1400, 360).WithChildren(
        Kit.IconTile(icon).Pinned(Anchor.TopLeft, Kit.Gap, -Kit.Gap),
        Kit.Text(name, TextStyles.Heading.Left, 600).Pinned(Anchor.TopLeft, 340, -34),
        Kit.Value(value, TextStyles.Large.Left, 340).Pinned(Anchor.TopLeft, 340, -110),
        Kit.Text("Level 8", TextStyles.Caption.Right, 240).Pinned(Anchor.TopLeft, 690, -140),
        Kit.Row(12, Kit.Bar(Palette.Blue, out _, amount: 0.45f), Kit.Stars(lit: 1)).Pinned(Anchor.TopLeft, 340, -228),
        buy.Pinned(Anchor.Right, -Kit.Gap, 10));

    private static Plate Reward(string icon, string amount) => Kit.Tile(422, 360).WithChildren(
        Kit.Icon(icon, 200).Pinned(Anchor.Top, y: -Kit.Gap),
        Kit.Value(amount, TextStyles.Large, 360).Pinned(Anchor.Bottom, y: 16));
}
