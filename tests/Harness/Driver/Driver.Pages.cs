using Moxtel.Bastivo.Templates.Home;
using Moxtel.Bastivo.UI.Carousel;

namespace Moxtel.Harness;

// The pages of the home screen.
public partial class Driver
{
    public ScreensCarousel Carousel => RunUntil<ScreensCarousel>();

    /// <summary>Opens every page of the home window that is showing, as if the player had come far enough.</summary>
    public void UnlockPages()
    {
        var carousel = Carousel;
        Frame();
        foreach (var page in Enum.GetValues<HomePage>())
            carousel.SetAccessToScreen((int)page, blocked: false);
    }

    public CarouselNavigationButton TabOf(string page) =>
        Carousel.FindAllInChildren<CarouselNavigationButton>()[(int)Enum.Parse<HomePage>(page)];

    /// <summary>Taps a page's tab and lets the page slide in.</summary>
    public void OpenPage(string page)
    {
        Tap(TabOf(page));
        Run(0.35f);
    }
}
