namespace Moxtel.Bastivo.UI.Pointers;

/// <summary>Makes pointers, on a widget or over a point of the level, that animate until they are stopped.</summary>
public sealed class TapHintPointerFactory(Container instantiator, TapHintPointerSettings settings)
{
    /// <summary>On the middle of an element, moved by an offset in the element's own units.</summary>
    public TapHintPointer Create(RectTransform parent, Vector2 offset)
    {
        var rect = parent.Rect;
        var local = new Vector3(rect.X + rect.Width * 0.5f + offset.X, rect.Y + rect.Height * 0.5f + offset.Y, 0);
        return Started(Instantiate(parent, parent.ToWorld(local)));
    }

    /// <summary>Over the screen point of a point of the level, moved by an offset in screen units.</summary>
    public TapHintPointer Create(RectTransform parent, Vector3 worldPosition, Vector2 offset)
    {
        var screenPoint = SceneCamera.Main?.WorldToScreen(worldPosition) ?? Vector3.Zero;
        var pointer = Instantiate(parent, screenPoint);
        var position = pointer.Transform.Position;
        pointer.Transform.Position = new Vector3(position.X + offset.X, position.Y + offset.Y, position.Z);
        return Started(pointer);
    }

    private static TapHintPointer Started(TapHintPointer pointer)
    {
        pointer.StartAnimation();
        return pointer;
    }

    private TapHintPointer Instantiate(RectTransform parent, Vector3 position) => instantiator.Instantiate(
        settings.TapHintPointerTemplate, new Placement(parent, position, Quaternion.Identity));
}
