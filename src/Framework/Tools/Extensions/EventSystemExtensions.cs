namespace Moxtel.Tools;

public static class EventSystemExtensions
{
    /// <summary>Whether a widget has the pointer, so that the world behind it should not react.</summary>
    public static bool IsPointerOverUIObject() => Pointer.IsOverWidget;
}
