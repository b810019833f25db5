/*
 * Builds the test ads' scene objects on a shared canvas at the ads' sorting order. Each public
 * method returns the component that its final Add attaches, not the scene object.
 */
using Moxtel.Ads.Fake;

namespace Moxtel.Bastivo.Templates;

/// <summary>What a build without house ads shows a tester.</summary>
internal static class TestAdTemplates
{
    public static FakeAdsWindow Window()
    {
        var placement = Kit.Value(style: TextStyles.Subtitle);
        var reward = Kit.Badge(Kit.Text("adTestRewarded"), Palette.Violet, width: 700, height: 120);
        // Made before the tree, because the buttons take its Watch and Cancel as handlers. The
        // dialog must show this same label and badge.
        var window = new FakeAdsWindow(placement, reward.Transform);
        return Overlay("TestAd")
            .WithChildren(
                Kit.Backdrop(),
                Kit.Dialog(Kit.Banner("adTest"), Palette.Violet,
                    Kit.IconTile("Video"),
                    placement,
                    reward,
                    Kit.Button("adTestWatch", Palette.Green, window.Watch),
                    Kit.Button("adTestCancel", Palette.Red, window.Cancel)))
            .Add(window);
    }

    public static FakeBanner Banner() => Overlay("TestBanner")
        .WithChildren(Kit.Tile(1200, 190, Palette.Violet).Blocking().Pinned(Anchor.Bottom).WithChildren(Kit.Title("adTest")))
        .Add(new FakeBanner());

    private static SceneObject Overlay(string name) => SceneObject.Widget(name).With(new Canvas(sortingOrder: SortingOrders.Ads));
}
