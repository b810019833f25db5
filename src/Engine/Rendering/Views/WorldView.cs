namespace Moxtel.Engine;

/// <summary>Shows something in the world. A running component that implements this is asked once for every drawn frame.</summary>
public interface IWorldDrawable
{
    void Draw(WorldPainter painter);
}

/// <summary>A component that gives its object a shape in the world. Disabling it hides the shape.</summary>
public abstract class WorldView : Component, IWorldDrawable
{
    /// <summary>The box around the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    public abstract void Draw(WorldPainter painter);
}
