namespace Moxtel.Engine;

/// <summary>An unseen rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    /// <summary>Makes an object's whole rectangle stop the pointer, unless one of its graphics does.</summary>
    internal static void EnsureOn(SceneObject widget)
    {
        if (widget.Transform is RectTransform && !widget.Components.Any(it => it is Graphic { BlocksPointer: true }))
            widget.Add(new HitArea());
    }

    protected internal override void Draw(QuadPainter painter)
    {
    }
}
