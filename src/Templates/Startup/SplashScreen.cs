using Moxtel.AppFlow;

namespace Moxtel.Bastivo.Templates;

/// <summary>What the player sees while the game starts: its name in the sky, over a castle on a floating island.</summary>
internal static class SplashScreen
{
    public static SceneObject Build()
    {
        var island = Island().Pinned(Anchor.Center, y: -200);
        island.SetActive(false);
        return SceneObject.Widget("Splash")
            .With(new Canvas(sortingOrder: SortingOrders.Splash), new SplashView(), new ShowWhenWarm(island))
            .WithChildren(
                SceneObject.Widget("Sky").With(new SplashSky { BlocksPointer = true }).Stretched(),
                island,
                Title(Palette.Ink).Pinned(Anchor.Center, y: 676),
                Title(Palette.Gold).Pinned(Anchor.Center, y: 700));
    }

    private static Label Title(Color color) =>
        Kit.Value(Device.ProductName.ToUpperInvariant(), TextStyles.Banner with { Size = 270, Outline = 0.08f }, width: 1400)
            .Tinted(color);

    private static SceneObject Island() => Kit.Box().Named("Island")
        .WithChildren(
            Kit.Picture(ResourceFolders.Load<Sprite>("Pictures/SplashIsland"), 1300, 950).Pinned(Anchor.Center, y: -130),
            Kit.Icon("Castle", 680).Pinned(Anchor.Center, y: 285));

    /// <summary>The first sprite of a run is slow to read: the pictures wait until that is over, and hold up no frame.</summary>
    private sealed class ShowWhenWarm(SceneObject pictures) : Component
    {
        protected override void OnCreated() => Show().Detach();

        private async Task Show()
        {
            await Sprite.WarmUp();
            pictures.SetActive(true);
        }
    }
}
