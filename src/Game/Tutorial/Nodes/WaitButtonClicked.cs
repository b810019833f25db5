namespace Moxtel.Bastivo.Tutorial.Nodes;

/// <summary>Done at the first click of a button after it was made. Disposing it stops it listening.</summary>
public sealed class WaitButtonClicked : IWaitable, IDisposable
{
    private readonly Button button;
    private bool keepWaiting = true;

    public WaitButtonClicked(Button button)
    {
        this.button = button;
        button.Clicked += OnButtonClick;
    }

    public bool IsDone => !keepWaiting;

    public void Dispose() => button.Clicked -= OnButtonClick;

    private void OnButtonClick()
    {
        keepWaiting = false;
        button.Clicked -= OnButtonClick;
    }
}
