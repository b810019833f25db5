using Moxtel.Bastivo.UI;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>Where gold is spent: production and castle above, the era's towers below.</summary>
public static class UpgradesPage
{
    internal const float Width = 1512 - 2 * Kit.Margin;

    public static SceneObject Build() => Kit.Box().Named("UpgradesPage").Stretched().With(new UpgradesScreen()).WithChildren(
        Kit.Column(
            Kit.Title("tabUpgrades"),
            UpgradeCardTemplate.Build("Bricks", "upgradeProduction", parts => new BricksProductionUpgradeView(parts)),
            UpgradeCardTemplate.Build("Heart", "upgradeCastle", parts => new CastleUpgradeView(parts)),
            Kit.Title("upgradesTowers"),
            Towers()).Pinned(Anchor.Top, y: -Kit.Gap / 2));

    private static SceneObject Towers()
    {
        var row = Kit.Row().Named("Towers").Sized(Width, TowerCardTemplate.Height);
        return row.With(new TowerShopView(new Template<TowerShopButton>("TowerCard", TowerCardTemplate.Build), row.Transform));
    }
}
