namespace Moxtel.Bastivo.Desktop;

/// <summary>
/// Marks where on the screen the world drawn over the kept image can differ from the frame before: the opaque meshes
/// drawn afresh and the quads that are not drawn as they were, where they are now and where they were, and the blended
/// meshes. What stayed leaves the same pixels over the same picture, and so does anything where the kept world hides it.
/// </summary>
public sealed class MovedOnScreen
{
    private readonly MovedQuads quads = new();

    /// <summary>Where this frame's opaque meshes drawn afresh lie, unless everything is made anew.</summary>
    public FreshInstances Fresh { get; } = new();

    /// <summary>
    /// Marks the tiles, unless everything changed anyway; everything, too, when something lies behind the eye and so
    /// could be anywhere. It is told of every frame, for the quads of the frame before.
    /// </summary>
    public void Mark(ChangedTiles tiles, WorldPainter world, ReadOnlySpan<Batch<MeshStyle, MeshInstance>> opaque,
        StillSurfaces still, Vector2 screen, bool everything, KeptDepthTiles behind)
    {
        RememberQuads(world);
        Fresh.Begin();
        if (everything)
        {
            tiles.MarkAll();
            return;
        }

        var viewProjection = world.ViewProjection;
        var all = false;
        for (var index = 0; index < opaque.Length; index++)
        {
            var batch = opaque[index];
            all |= still.States[index] == Keeping.Fresh && !Fresh.Mark(tiles, index, batch.Style.Mesh.Bounds, batch.Items,
                still.Before(batch.Style), viewProjection, screen, behind);
        }

        foreach (var style in still.Gone)
            all |= !Fresh.MarkGone(tiles, style.Mesh.Bounds, still.Before(style), viewProjection, screen, behind);
        foreach (var batch in world.Blended.Filled)
            all |= !Mark(tiles, batch, viewProjection, screen, behind);

        all |= !quads.Mark(tiles, viewProjection, screen, behind);
        if (all)
        {
            Fresh.Begin();
            tiles.MarkAll();
        }
    }

    private void RememberQuads(WorldPainter world)
    {
        quads.Begin();
        foreach (var batch in world.Quads.Filled)
            quads.Add(batch.Style, batch.Items);
    }

    private static bool Mark(ChangedTiles tiles, Batch<MeshStyle, MeshInstance> batch, in Matrix4x4 viewProjection,
        Vector2 screen, KeptDepthTiles behind)
    {
        var bounds = batch.Style.Mesh.Bounds;
        foreach (ref readonly var instance in batch.Items)
        {
            if (!ScreenBox.Of(bounds, instance, viewProjection, screen, out var low, out var high))
                return false;

            tiles.Mark(low, high, behind);
        }

        return true;
    }
}
