/*
 * Keeps a single list of the lifts in force, through which Add, Remove and Flush work. Initialize
 * has to run before Overlay is read, as Overlay is null until then. Each lift is a component on
 * its target's own scene object, so it can die with that object without passing through Remove.
 */
using Moxtel.Quenrik.UI.Highlighting;
using Moxtel.UI;

namespace Moxtel.Bastivo.UI.Highlighting;

/// <inheritdoc cref="IUIHighlighting"/>
public sealed class UIHighlighting : IUIHighlighting, IStartupService
{
    /// <summary>The order at which tutorial steps lift what they point at.</summary>
    public const int DefaultSortingOrder = 150;

    private readonly List<UIHighlight> highlights = [];

    public FadeOverlayWindow Overlay { get; private set; } = null!;

    [Inject] private IUIFactory UIFactory { get; set; } = null!;

    /// <summary>Opens the overlay for the rest of the application's life, letting taps through.</summary>
    public void Initialize()
    {
        Overlay = UIFactory.CreateWindow<FadeOverlayWindow>(UIRootType.Global);
        // MonoTutorial switches this on for a run; left on here, the sheet would catch taps with
        // no tutorial running.
        Overlay.Group.BlocksPointer = false;
    }

    public void Add(RectTransform target, int sortingOrder)
    {
        // The first order wins: a target lifted at 150 and added again at 200 stays at 150.
        if (TryGetHighlight(target, out _))
            return;

        var highlight = target.SceneObject.Add(new UIHighlight());
        highlight.SetUp(target, sortingOrder);
        highlights.Add(highlight);
    }

    public void Remove(RectTransform target)
    {
        if (!TryGetHighlight(target, out var highlight))
            return;

        highlights.Remove(highlight);
        highlight.Remove();
    }

    public void Flush()
    {
        foreach (var highlight in highlights)
            highlight.Remove();

        highlights.Clear();
    }

    private bool TryGetHighlight(RectTransform target, out UIHighlight highlight)
    {
        // Dead lifts go first, so that none is found and makes Add return early. On false, the out
        // value is null.
        highlights.RemoveAll(dead => !dead.IsAlive);
        highlight = highlights.Find(candidate => candidate.Target == target)!;
        return highlight != null;
    }
}
