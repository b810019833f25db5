namespace Moxtel.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and under its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether every group on and above an object is interactable.</summary>
    internal static bool AllowUseOf(Transform? node) =>
        node == null || (node.Find<CanvasGroup>() is not { IsRunning: true, Interactable: false } && AllowUseOf(node.Parent));
}
