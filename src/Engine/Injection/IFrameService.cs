namespace Moxtel.Engine;

/// <summary>A service that is ticked at the start of every frame, before input and components.</summary>
public interface IFrameService
{
    void Tick();
}
