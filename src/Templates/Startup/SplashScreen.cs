using Moxtel.AppFlow;

namespace Moxtel.Bastivo.Templates;

/// <summary>What the player sees while the game starts: its name on the sky, in text and plain colour, which need no loading.</summary>
internal static class SplashScreen
{
    public static SceneObject Build() => SceneObject.Widget("Splash")
        .With(new Canvas(sortingOrder: SortingOrders.Splash), new SplashView(), new SpriteWarmUp())
        .WithChildren(
            Kit.Background(Palette.Blue),
            Kit.Value(Device.ProductName.ToUpperInvariant(), TextStyles.Banner with { Size = 250 }, width: 1400)
                .Tinted(Palette.Gold)
                .Pinned(Anchor.Center, y: 160),
            Kit.Row(Dot(), Dot(), Dot()).Pinned(Anchor.Center, y: -120));

    private static Label Dot() => Kit.Value("•", TextStyles.Banner, width: 70);

    /// <summary>The first picture to be rasterised is slow; this gets it over with off the main thread.</summary>
    private sealed class SpriteWarmUp : Component
    {
        protected override void OnCreated() => Sprite.WarmUp().Detach();
    }
}
