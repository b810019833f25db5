namespace Moxtel.Bastivo.UI.Highlighting;

/// <summary>Lifts elements above the tutorial's overlay, where they show and can be touched while it blocks the rest.</summary>
public interface IUIHighlighting
{
    /// <summary>Does nothing for an element that is lifted already.</summary>
    void Add(RectTransform target, int sortingOrder);

    void Remove(RectTransform target);

    /// <summary>Lets every lifted element down.</summary>
    void Flush();

    FadeOverlayWindow Overlay { get; }
}
