using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.Wallet;
using Moxtel.Wallet;
using Moxtel.Wallet.View.Indicator;

namespace Moxtel.Bastivo.Templates.Home;

/// <summary>What stays over every page of home: gold, gems, the settings button, and a level's reward flying in.</summary>
public static class TopBar
{
    /// <summary>Coins or gems that scatter, and then home in on their attractor.</summary>
    public static SpriteParticles RewardFlight { get; } = new()
    {
        Life = (0.9f, 1),
        Speed = (700, 1900),
        Drag = 5,
        Size = (100, 124),
        BurstSeconds = 0.5f,
        FreeFlight = 0.4f,
        Growing = 0.15f,
        Shrinking = 0.05f,
    };

    /// <summary>As large as the screen, but only its button takes taps.</summary>
    public static SceneObject Build(HomeWindow window, out WalletIndicator gold, out WalletIndicator gems)
    {
        gold = Balance(new Gold(), "Gold", SoundId.CoinCollected, out var coinFlight);
        gems = Balance(new Gems(), "Gems", SoundId.GemCollected, out var gemFlight);
        return Kit.Box().Named("TopBar").Stretched().WithChildren(
            Kit.Row(Kit.Margin, gold, gems).Pinned(Anchor.TopLeft, Kit.Margin, -64),
            Kit.IconButton("Gear", Palette.Blue, window.SwitchToSettings).Named("Settings")
                .Pinned(Anchor.TopRight, -Kit.Gap, -Kit.Gap),
            coinFlight,
            gemFlight);
    }

    private static WalletIndicator Balance(ICurrencyType currency, string iconName, SoundId sound, out InterfaceParticles flight)
    {
        var counter = Kit.Counter(iconName, out var amount).Named($"{iconName}Balance");
        var icon = counter.FindInChildren<Image>(includeInactive: true)!;
        var indicator = new WalletIndicator(currency, icon, amount, formatting: true);
        flight = new InterfaceParticles(RewardFlight, icon.Sprite) { Attractor = icon.Transform };
        Kit.Box().Named($"{iconName}Flight").With(flight);
        counter.With(indicator, new LevelRewardAnimation(indicator, flight, sound));
        return indicator;
    }
}
