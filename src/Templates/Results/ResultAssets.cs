/*
 * Registers the windows that end a level and builds them from the same parts. Victory and Defeat
 * each create their window first, as Dialog needs one of its methods to call once the reward has
 * been received. Dialog lays out the level, the loot, any remarks and three buttons, and hands the
 * buttons to a LevelEndingView. Loot ties each tile to a BackpackIndicator.
 */
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Templates.Results;

/// <summary>The victory and defeat windows: the level's loot, the booster, and the way home.</summary>
public static class ResultAssets
{
    /// <summary>
    /// Also sets the width of the loot tiles: two of them and the gap between them are as wide as
    /// one booster.
    /// </summary>
    private const float BoosterWidth = 900;

    // Enough to cover the screen while the window is still small.
    private const float BackdropOverhang = 400;

    private static readonly SpriteParticles Fireworks = new()
    {
        Burst = 28,
        Life = (0.9f, 1.5f),
        StartDistance = (120, 260),
        Speed = (900, 2400),
        Spread = 85,
        Gravity = 1500,
        Drag = 2.5f,
        Size = (60, 120),
        Spin = (90, 300),
    };

    public static void AddTo(AssetCatalog assets)
    {
        assets.AddWindow(Victory);
        assets.AddWindow(Defeat);
    }

    /// <summary>
    /// The particles are attached outside the layout, so that they take no room in the dialog, and
    /// play each time the window raises Opened.
    /// </summary>
    private static LevelCompletedWindow Victory()
    {
        var window = new LevelCompletedWindow { IsPopUp = true };
        var stars = new InterfaceParticles(Fireworks, Kit.IconSprite("Star"));
        window.Opened += stars.Play;
        var dialog = Dialog("victory", Palette.Gold, window.StartNext)
            .WithChildren(Kit.Box().Named("Fireworks").With(stars, new OutsideLayout()).Pinned(Anchor.Top));
        return Kit.PopUp(window, Backdrop(), dialog);
    }

    private static LevelFailedWindow Defeat()
    {
        var window = new LevelFailedWindow { IsPopUp = true };
        var advice = Kit.Paragraph("defeatAdvice", lines: 2);
        return Kit.PopUp(window, Backdrop(), Dialog("defeat", Palette.Red, window.Restart, advice));
    }

    // Part of the window, so that no level can start before the window has gone: its going empties the backpack.
    private static Image Backdrop() => Kit.Backdrop().Stretched(-BackdropOverhang);

    /// <summary>
    /// The remarks go between the loot and the buttons, and may be left out, as Victory does.
    /// </summary>
    private static Plate Dialog(string title, Color ribbon, Action goHome, params IEnumerable<ISceneNode> remarks)
    {
        var level = Kit.Value("", TextStyles.Subtitle);
        var doubling = Booster("claimDouble", "LevelRewardX2");
        var tripling = Booster("claimTriple", "LevelRewardX3");
        var close = Kit.Button("continue", Palette.Blue).Named("Continue");
        var view = new LevelEndingView(doubling, tripling, close);
        // The way out hangs on this event and not on the buttons, so a button that the view is not
        // given would not lead out through here.
        view.OnReceivedReward += goHome;
        return Kit.Dialog(Kit.Banner(title), ribbon,
        [
            level.With(new LevelNumber(level)),
            Kit.Row(Loot(new Gold(), hiddenIfNone: false), Loot(new Gems(), hiddenIfNone: true)),
            .. remarks,
            doubling,
            tripling,
            close,
        ]).With(view);
    }

    /// <summary>
    /// Takes the text's key before the placement, while Kit takes them the other way round. Both
    /// are strings, so the compiler would not notice a swap.
    /// </summary>
    private static RewardedAdButton Booster(string key, string placement) =>
        Kit.RewardedAdButton(placement, key, BoosterWidth, height: 200);

    /// <summary>
    /// Picture and amount start as placeholders, null and "0", and are handed to the indicator
    /// along with the currency.
    /// </summary>
    private static Plate Loot(ICurrencyType currency, bool hiddenIfNone)
    {
        var icon = Kit.Picture(sprite: null, 200, 200).Pinned(Anchor.Top, y: -Kit.Gap);
        var amount = Kit.Value("0", TextStyles.Large, width: 360).Pinned(Anchor.Bottom, y: 16);
        return Kit.Tile((BoosterWidth - Kit.Gap) / 2, 360).Named($"{currency.Name}Loot").WithChildren(icon, amount)
            .With(new BackpackIndicator(currency, icon, amount, formatting: true, showOnlyIfCurrencyUsed: hiddenIfNone));
    }
}
