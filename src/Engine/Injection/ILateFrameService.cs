namespace Moxtel.Engine;

/// <summary>A service that is ticked in every frame after all components have had their turn.</summary>
public interface ILateFrameService
{
    void LateTick();
}
