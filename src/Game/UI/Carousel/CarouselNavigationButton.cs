/*
 * Holds two flags, blocked and selected, and derives from them which object shows and whether the
 * button can be pressed. Blocked wins over selected. Clicks are passed on through OnClick and do
 * not select the page by themselves; the owner does that by calling Select.
 */
namespace Moxtel.Bastivo.UI.Carousel;

/// <summary>The button of a page. It shows one of three objects, by whether the page is blocked, chosen or neither.</summary>
public sealed class CarouselNavigationButton(SceneObject blocked, SceneObject unselected, SceneObject selected, Button button)
    : Component
{
    private bool isBlocked;
    private bool isSelected;

    public event Action? OnClick;

    public void SetAccess(bool isBlocked)
    {
        this.isBlocked = isBlocked;
        UpdateView();
    }

    public void Select() => SetSelected(true);

    public void Unselect() => SetSelected(false);

    public void UpdateView()
    {
        blocked.SetActive(isBlocked);
        selected.SetActive(isSelected && !isBlocked);
        unselected.SetActive(!isSelected && !isBlocked);
        button.Interactable = !isBlocked;
    }

    protected override void OnEnabled()
    {
        button.Clicked += RaiseClick;
        UpdateView();
    }

    protected override void OnDisabled() => button.Clicked -= RaiseClick;

    private void RaiseClick() => OnClick?.Invoke();

    private void SetSelected(bool value)
    {
        // A blocked button ignores both calls and does not remember them. One blocked while
        // selected keeps that flag, and shows as selected again when access returns.
        if (isBlocked || isSelected == value)
            return;

        isSelected = value;
        UpdateView();
    }
}
