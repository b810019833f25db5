using Moxtel.Ads.Internal.View;

namespace Moxtel.Bastivo.Templates;

/// <summary>A house clip over the whole screen. The close button takes the countdown's place once that has run out.</summary>
internal static class HouseAdTemplate
{
    private const float FootY = 230;

    public static InternalAdsWindow Build()
    {
        var (player, link) = (new VideoPlayer(), new Button());
        var countdown = Kit.Pill(340, 150).Named("Countdown").Pinned(Anchor.Bottom, y: FootY, pivot: Anchor.Center);
        var seconds = Kit.Value(style: TextStyles.Title).Stretched(new Insets(Left: 130, Right: 40));
        var close = Kit.Button("adClose", Palette.Green, width: 700, height: 200)
            .Pinned(Anchor.Bottom, y: FootY, pivot: Anchor.Center).Inactive();

        return SceneObject.Widget("HouseAd")
            .With(new Canvas(sortingOrder: SortingOrders.Ads))
            .WithChildren(
                Kit.Background(Palette.Page),
                Kit.Box().Named("Video").Stretched().With(player),
                Kit.Box().Named("Link").Stretched(new Insets(Bottom: 2 * FootY)).With(link, new LateToListen(link)),
                countdown.WithChildren(Kit.Icon("Hourglass").Pinned(Anchor.Left, x: 30), seconds),
                close)
            .Add(new InternalAdsWindow(player, seconds, link, close, countdown.SceneObject, close.SceneObject, "{p0}"));
    }

    /// <summary>The second half of a double click on an ad button lands on the clip, and must not open the browser.</summary>
    private sealed class LateToListen(Button button, float seconds = 0.6f) : Component
    {
        protected override void OnCreated() => StartRoutine(Wake());

        private IEnumerator<Wait> Wake()
        {
            button.Interactable = false;
            yield return Wait.RealSeconds(seconds);
            button.Interactable = true;
        }
    }
}
