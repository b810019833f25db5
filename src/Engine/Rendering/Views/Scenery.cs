/*
 * Collects what running components add to the picture, as Component.Refresh, Sun and Sky enter and
 * withdraw it, and paints it between the painter's Begin and End.
 */
namespace Moxtel.Engine;

/// <summary>The running components that make up the picture of the world.</summary>
internal sealed class Scenery
{
    private readonly LiveList<IWorldDrawable> drawables = new();

    public List<Sun> Suns { get; } = [];

    public List<Sky> Skies { get; } = [];

    public void Add(Component component)
    {
        if (component is IWorldDrawable drawable)
            drawables.Add(drawable);
    }

    public void Remove(Component component)
    {
        if (component is IWorldDrawable drawable)
            drawables.Remove(drawable);
    }

    public void Draw(WorldPainter painter)
    {
        var camera = SceneCamera.Main;
        // The last entry of each list counts, so when the newest sun stops, the one before it
        // takes over.
        painter.Begin(camera, Suns is [.., var sun] ? sun.Light : Daylight.Noon, Skies is [.., var sky] ? sky : null);
        // Begin has already emptied the batches, so without a camera nothing from the last frame
        // remains.
        if (camera != null)
        {
            foreach (var drawable in drawables)
                Guard.Run((drawable, painter), static call => call.drawable.Draw(call.painter));

            Application.Current.Particles.Draw(painter);
        }

        painter.End();
    }
}
