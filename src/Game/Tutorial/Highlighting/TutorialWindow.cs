using Moxtel.Input;
using Moxtel.Input.Drags;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Highlighting;

/// <summary>The hint of the camera tutorial. The first drag anywhere closes it; a tap does not.</summary>
public sealed class TutorialWindow : Window
{
    [Inject] private IInputProvider InputProvider { get; set; } = null!;

    protected override void OnStarted() => InputProvider.OnDrag += OnDrag;

    protected override void OnDestroyed()
    {
        InputProvider.OnDrag -= OnDrag;
        base.OnDestroyed();
    }

    private void OnDrag(Drag drag)
    {
        Close();
        InputProvider.OnDrag -= OnDrag;
    }
}
