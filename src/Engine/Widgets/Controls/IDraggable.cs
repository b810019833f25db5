namespace Moxtel.Engine;

/// <summary>A component that takes over the presses on and under its object once they move; they then click nothing.</summary>
public interface IDraggable
{
    /// <summary>The pointer has gone down. True takes the press over at once, before it reaches a control.</summary>
    bool Grab();

    /// <summary>The pointer has moved by so many screen pixels.</summary>
    void Drag(Vector2 delta);

    /// <summary>Follows every <see cref="Grab"/>, even if the component is gone by then.</summary>
    void LetGo();
}
