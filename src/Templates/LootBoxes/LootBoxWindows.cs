using Moxtel.Bastivo.LootBox;

namespace Moxtel.Bastivo.Templates.LootBoxes;

/// <summary>
/// The windows of an opened box. The box itself stands in the world behind them, in the middle of the screen, so they
/// keep to a title above it and the drops and buttons below.
/// </summary>
internal static class LootBoxWindows
{
    private const float DropsY = -480;
    private const float ClaimY = -870;
    private const float RefuseY = -1100;
    private const float ButtonHeight = 200;
    private const float Delay = 0.3f;
    private const float DelayBeforeRefuseButton = 2;

    public static LootBoxForFreeWindow ForFree()
    {
        var (name, drops) = (Title(), Drops());
        var claim = Kit.Button(LootBoxForRewardedAdWindow.ClaimKey, Palette.Green, height: ButtonHeight);
        var window = new LootBoxForFreeWindow(claim, Delay, name, drops.Transform, DropTemplate) { IsPopUp = true };
        return Kit.PopUp(window, Blocker(), Ribbon(name), drops, claim.Pinned(Anchor.Center, y: ClaimY));
    }

    public static LootBoxForRewardedAdWindow ForRewardedAd()
    {
        var (name, drops) = (Title(), Drops());
        var label = Kit.Value("", TextStyles.OnButton(ButtonHeight));
        var adMark = Kit.Icon("Video");
        var claim = Kit.Button(label, Palette.Violet, icon: adMark, width: 700, height: ButtonHeight);
        var refuse = Kit.Button("lootBoxRefuse", Palette.Blue, width: 520, height: 150);
        var window = new LootBoxForRewardedAdWindow(
            claim, Delay, name, drops.Transform, DropTemplate, label, adMark, refuse, DelayBeforeRefuseButton)
        { IsPopUp = true };
        return Kit.PopUp(
            window, Blocker(), Ribbon(name), drops, claim.Pinned(Anchor.Center, y: ClaimY), refuse.Pinned(Anchor.Center, y: RefuseY));
    }

    /// <summary>One drop: its icon over its count, and the blind that covers both.</summary>
    public static LootView Drop()
    {
        var icon = Kit.Picture(sprite: null, 220, 220).Pinned(Anchor.Top, y: -Kit.Gap);
        var count = Kit.Value("0", TextStyles.Large, width: 320).Pinned(Anchor.Bottom, y: 24);
        var blind = Kit.Plate(PlateShape.Tile, Palette.Violet, 0, 0).Named("Blind").Stretched()
            .WithChildren(Kit.Value("?", TextStyles.Outlined(200), width: 200));
        return Kit.Tile(340, 400).Named("Drop").WithChildren(icon, count, blind).SceneObject.Add(new LootView(icon, blind, count));
    }

    private static Template<LootView> DropTemplate => ResourceFolders.Load<Template<LootView>>(LootBoxAssets.DropPath);

    // Clear, as the box shows through it, but it keeps taps from whatever screen lies beneath.
    private static Image Blocker() => Kit.Background(Palette.Ink.WithAlpha(0)).Named("Blocker");

    private static Label Title() => Kit.Value("", TextStyles.Banner);

    private static SceneObject Ribbon(Label name) => Kit.Ribbon(name, Palette.Violet).Pinned(Anchor.Top, y: -260);

    private static SceneObject Drops() => Kit.Row().Named("Drops").Pinned(Anchor.Center, y: DropsY);
}
