namespace Moxtel.UI.Components;

/// <summary>Opens a new window on every click of its object's button.</summary>
public abstract class OpenWindowButton<T> : Component where T : Window
{
    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    public void CreateWindow() => UIFactory.CreateWindow<T>();

    protected override void OnCreated() => this.Get<Button>().Clicked += CreateWindow;
}
