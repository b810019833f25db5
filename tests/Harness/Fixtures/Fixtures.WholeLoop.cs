using Moxtel.Bastivo.Settings;

namespace Moxtel.Harness;

public static partial class Fixtures
{
    /// <summary>
    /// A new player's level that waits for them, however slow they are. Its one enemy barely moves and falls only to an
    /// upgraded tower, and only the ad's bricks pay for that upgrade. Results are shown, and ads last a second.
    /// </summary>
    public static Action<WindowlessPlatform> WonByAdAndUpgrade(float gold) =>
        Skirmish(Wave(1, startDelay: 1))
        + Enemies(health: 1000, speed: 0.001f, gold)
        + EveryTower(new TowerStats(price: 1, cooldown: 1, radius: 20, damage: 0.01f), new TowerStats(5000, 1, 20, damage: 2000))
        + Change("Settings/Bastivo/TowersSettings", """{ "UpgradeMilestones": [1] }""")
        + Change("Settings/Bastivo/BricksSettings", """{ "AdditionalBricksMultiplier": 5000 }""")
        + Change("Configs/LevelEndedSkipConfig", """{ "AttemptsCount": 0 }""")
        + File("Configs/WalletConfig", """{ "type": "WalletConfig" }""")
        + File("Configs/AdsConfig", """{ "type": "AdsConfig", "InterstitialEnabled": false }""")
        + Change("Settings/InternalAdsSettings", """
            { "Videos": [{ "Clip": "Videos/Bends", "Url": "Pages/TipBends.html", "Duration": 1 }] }
            """);
}
