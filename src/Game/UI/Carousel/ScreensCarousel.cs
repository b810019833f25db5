/*
 * Hooks each button to SwitchToScreen at creation; that method refuses a blocked page, starts the
 * slide, then clears the selection everywhere before it sets the new one. Whether a page is
 * blocked is kept in its link, and SetAccessToScreen passes each change on to the button, for the
 * opening list as for the unlocker components on the same object. Enabling writes that opening
 * access again.
 */
namespace Moxtel.Bastivo.UI.Carousel;

/// <summary>A strip of pages that slides until the chosen one stands between two markers.</summary>
public sealed class ScreensCarousel(
    LayoutGroup screensContainer, Transform leftBound, Transform rightBound,
    IReadOnlyList<ScreensCarousel.ButtonLinkedCarouselScreen> linkedScreens, IReadOnlyList<int>? blockedScreens = null,
    int mainScreenIndex = 2, bool autoSwitchToMainScreen = true, float screenChangeDuration = 0.25f,
    Ease screenChangeEase = Ease.InOutQuad) : Component
{
    private Tween? screenTween;

    public event Action<CarouselScreen>? BeforeScreenSelectedEvent;

    public int ActiveScreen { get; private set; }
    public Vector3 MiddlePoint => (leftBound.Position + rightBound.Position) / 2;

    public CarouselScreen GetCurrentScreen() => linkedScreens[ActiveScreen].Screen;

    /// <summary>
    /// How far the strip has to move. With the middle at 500 and the page at 1500, X is -1000, so a
    /// strip at 200 slides to -800.
    /// </summary>
    public Vector2 GetOffsetToScreen(int index) => (MiddlePoint - linkedScreens[index].Screen.Transform.Position).XY;

    public bool IsScreenBlocked(int index) => linkedScreens[index].IsBlocked;

    public void SetAccessToScreen(int index, bool blocked)
    {
        linkedScreens[index].IsBlocked = blocked;
        linkedScreens[index].Selector.SetAccess(blocked);
    }

    public void SwitchToScreen(int index, bool instant = false)
    {
        if (IsScreenBlocked(index) || index == ActiveScreen)
            return;

        // Ends a running slide first, or two tweens would pull the strip at once.
        screenTween?.Complete();
        var chosen = linkedScreens[index];
        BeforeScreenSelectedEvent?.Invoke(chosen.Screen);
        var strip = screensContainer.Transform;
        screenTween = strip.TweenPositionX(strip.Position.X + GetOffsetToScreen(index).X, instant ? 0 : screenChangeDuration)
            .WithEase(screenChangeEase);

        // Each page is unselected, whether it was open or not, and so is the chosen one, so
        // handlers must bear repeats. ActiveScreen holds the old index until the end.
        foreach (var link in linkedScreens)
        {
            link.Selector.Unselect();
            link.Screen.Unselect();
        }

        chosen.Selector.Select();
        chosen.Screen.Select();
        ActiveScreen = index;
    }

    protected override void OnCreated()
    {
        foreach (var (index, link) in linkedScreens.Index())
            link.Selector.OnClick += () => SwitchToScreen(index);
    }

    protected override void OnEnabled()
    {
        // Offsets are measured from the pages' positions, so the layout has to be settled before a
        // slide.
        LayoutGroup.RebuildNow(screensContainer);
        foreach (var (index, link) in linkedScreens.Index())
        {
            SetAccessToScreen(index, blockedScreens?.Contains(index) ?? false);
            link.Selector.Unselect();
        }
    }

    // The strip is authored with the main page in the middle, so there is nothing to slide.
    protected override void OnStarted()
    {
        if (!autoSwitchToMainScreen)
            return;

        ActiveScreen = mainScreenIndex;
        linkedScreens[mainScreenIndex].Selector.Select();
    }

    /// <summary>A page and the button that chooses it.</summary>
    public sealed record ButtonLinkedCarouselScreen(CarouselScreen Screen, CarouselNavigationButton Selector)
    {
        public bool IsBlocked { get; set; }
    }
}
