using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.UI.Drop;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Templates;

/// <summary>The battle's screen: the loot and the level on top, the bricks below.</summary>
internal static class GameWindowTemplate
{
    private static readonly Template<Image> FlyingIcon = new("FlyingIcon", () => Kit.Picture(null, 84, 84).Named("FlyingIcon"));

    public static void AddTo(AssetCatalog assets) => assets.AddWindow(Build);

    private static GameWindow Build()
    {
        var level = Kit.Value("", TextStyles.Title, width: 600);
        return Kit.Box().Stretched().WithChildren(
            level.With(new LevelNumber(level)).Pinned(Anchor.Top, y: -40),
            Bricks().Pinned(Anchor.Bottom, x: -90, y: 60),
            BricksForAd().Pinned(Anchor.BottomRight, -Kit.Gap, 56),
            Loot(new Gold(), SoundId.CoinCollected).Pinned(Anchor.TopLeft, 60, -60),
            Loot(new Gems(), SoundId.GemCollected).Pinned(Anchor.TopLeft, 60, -190)).Add(new GameWindow());
    }

    private static Plate Loot(ICurrencyType currency, SoundId arrival)
    {
        var counter = Kit.Counter(currency.Name, out var amount, width: 340);
        var icon = counter.FindInChildren<Image>()!;
        return counter.With(
            new BackpackIndicator(currency, icon, amount, icon.Transform, formatting: true),
            new MoneyCollectionView(currency, FlyingIcon, icon.Transform, arrival));
    }

    private static RewardedAdButton BricksForAd()
    {
        var amount = Kit.Value("", TextStyles.Large);
        return Kit.RewardedAdButton(placement: "default", amount, width: 390, height: 180).Named("BricksForAd")
            .With(new AdditionalBricksButton(amount))
            .WithChildren(Kit.Icon("Bricks", 110).Pinned(Anchor.TopRight, 24, 50));
    }

    private static Plate Bricks()
    {
        var count = Kit.Value("0", TextStyles.Large, width: 400);
        var bar = Kit.Bar(Palette.Brick, out var progress, width: 420, height: 40, amount: 0);

        // Opaque, as the castle's bar passes under it when the view pans.
        return Kit.Pill(620, 170).Tinted(Palette.Ink).Named("Bricks")
            .With(new BricksProductionView(count, progress))
            .WithChildren(
                Kit.Icon("Bricks", 200).Pinned(Anchor.Left, x: -70),
                count.Pinned(Anchor.Center, 50, 28),
                bar.Pinned(Anchor.Center, 50, -46));
    }
}
