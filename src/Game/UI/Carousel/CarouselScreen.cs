namespace Moxtel.Bastivo.UI.Carousel;

/// <summary>A page of the carousel: as high as its reference size, and as wide as the screen's shape makes it.</summary>
public class CarouselScreen(Vector2? defaultResolution = null) : Widget
{
    public event Action? SelectedEvent;
    public event Action? UnselectedEvent;

    public Vector2 CurrentResolution { get; set; } = defaultResolution ?? new Vector2(1242, 2688);
    public bool Selected { get; set; }

    public void Select()
    {
        SelectedEvent?.Invoke();
        Selected = true;
        OnSelect();
    }

    public void Unselect()
    {
        OnUnselect();
        Selected = false;
        UnselectedEvent?.Invoke();
    }

    protected virtual void OnSelect()
    {
    }

    protected virtual void OnUnselect()
    {
    }

    protected override void OnCreated() => MatchScreenSize();

    private void MatchScreenSize()
    {
        CurrentResolution = CurrentResolution with { X = CurrentResolution.Y * Display.Width / Display.Height };
        RectTransform.Size = CurrentResolution;
    }
}
