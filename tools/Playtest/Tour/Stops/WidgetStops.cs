/*
 * Lays the kit's widgets out on one pop-up, spawned through the game's container. The widgets are
 * made first, the sheet is spawned and shown, and only then are prices, amounts and progress set.
 * One picture catches the ad buttons while they load; the closing one follows once their spinners
 * are gone and a hold button is pressed.
 */
using Moxtel.Bastivo.Templates;
using Moxtel.Bastivo.UI;
using Moxtel.Bastivo.Wallet;
using Moxtel.UI;
using Moxtel.Wallet;

namespace Moxtel.Bastivo.Playtest;

/// <summary>The widgets that need the game's services, in each of their states, on a pop-up.</summary>
internal static class WidgetStops
{
    public static IEnumerable<TourStop> All => [new("kit-widgets", Show)];

    private static void Show(Visit visit)
    {
        visit.FinishStartUp();
        var (open, closed, pack) = (Kit.BuyButton(), Kit.BuyButton(), Kit.BuyButton(Kit.Value("10 cards"), height: 220));
        var (amount, bar) = (Kit.CurrencyLabel(TextStyles.Large), Kit.AnimatedBar(Palette.Blue));
        // Kept in a variable because it is pressed at the end; null means that none of its price
        // views is switched on.
        var held = Hold(_ => null);
        var sheet = Kit.PopUp<Sheet>("Widgets", _ =>
        [
            Kit.Row(open, closed), Kit.Row(pack, amount), Kit.Row(held, Hold(views => views.NotAffordable)),
            Kit.Row(Hold(views => views.Maxed), bar), Kit.Row(Ad("x2", 520), Ad("+10", 400)),
        ]);
        visit.Container.Spawn(SceneObject.Widget("Widgets").With(new Canvas(CanvasKind.Overlay, SortingOrders.Splash))
            .WithChildren(Kit.Backdrop(), sheet));
        sheet.Show();

        open.SetPrice("FREE", null);
        open.SetAvailable(true);
        // Unlike the other two, this button gets a price but no call to SetAvailable, so it stays
        // in the state it was built in.
        closed.SetPrice(1500.Of<Gold>());
        pack.SetPrice(450.Of<Gems>());
        pack.SetAvailable(true);
        amount.Set(8420.Of<Gold>());
        bar.UpdateProgressTo(0.6f);
        visit.Run(0.6f);
        visit.Photograph("ads-loading");
        // No spinner left under the sheet means that both ad buttons have finished loading.
        visit.RunUntil(() => sheet.FindInChildren<Spinner>() == null);
        visit.Press(visit.PointOn(held));
        visit.Run(0.3f);
    }

    private static RewardedAdButton Ad(string text, float width) =>
        Kit.RewardedAdButton("Sample", Kit.Value(text, TextStyles.Large), width);

    /// <summary>
    /// Builds a hold button priced at 24 and switches on the one view that the caller picks from
    /// its price views, if any.
    /// </summary>
    private static HoldButton Hold(Func<PriceViews, Graphic?> shown)
    {
        var button = Kit.HoldButton("Bricks", out var price, out var views);
        price.Text = "24";
        shown(views)?.SetActive(true);
        return button;
    }

    /// <summary>
    /// Adds nothing to Window; it gives Kit.PopUp a window type to build.
    /// </summary>
    private sealed class Sheet : Window;
}
